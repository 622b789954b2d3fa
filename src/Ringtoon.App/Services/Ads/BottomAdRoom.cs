namespace Ringtoon.App.Services.Ads;

/// <summary>Measures the room that the bottom adverts take from the pages.</summary>
/// <remarks>Layouts give way through <see cref="AboveAdverts"/>: at once, so that no control is ever covered. They glide back.</remarks>
internal sealed class BottomAdRoom : Component
{
    /// <summary>In screen units a second.</summary>
    private const float GlideSpeed = 4000;

    /// <summary>The zones of the bottom adverts; an active one can claim more room than its advert covers.</summary>
    internal required AnchoredRect[] _zones;

    /// <summary>What fills the room behind the advert.</summary>
    internal required AnchoredRect _plate;

    static BottomAdRoom() => RunState.OnReset(() => Height = 0);

    /// <summary>How much of the screen's bottom the pages must leave free in this frame.</summary>
    public static float Height { get; private set; }

    protected override void OnLateFrame()
    {
        Height = Math.Max(Claimed(), Height - GlideSpeed * GameTime.RealDelta);
        _plate.SizeDelta = _plate.SizeDelta with { Y = Height };
        _plate.SetObjectActive(Height > 0);
    }

    private float Claimed()
    {
        // A zone with no advert in it (no fill, no consent, an organic user's strip) takes nothing.
        var claimed = Handset.Current.Kits.AdSpace.CoveredBottom;
        if (claimed == 0)
            return 0;

        foreach (var zone in _zones)
        {
            if (zone.SceneObject.IsActive)
                claimed = Math.Max(claimed, zone.Size.Y);
        }

        return claimed;
    }
}
