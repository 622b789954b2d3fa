namespace Ringtoon.App.Services.Ads;

/// <summary>Measures the room that the bottom adverts take from the pages.</summary>
/// <remarks>Layouts give way through <see cref="AboveAdverts"/>. A screen with bottom adverts keeps the room of the tallest of them
/// from the moment it opens until it closes (<see cref="Keep"/>, <see cref="Change"/>), so that neither a turn nor an advert that
/// comes late moves anything on it. An advert that appears unannounced all the same gets its room at once, so that it covers no
/// control. Other changes of room are asked for with <see cref="Reserve"/>, and the room glides to them, but only while no finger is on
/// the screen, nor has been for a moment; a page with a control in reach follows it only once it is covered or closed
/// (<see cref="AboveAdverts"/>). A mouse that moves is a finger on its way somewhere.</remarks>
internal sealed class BottomAdRoom : Component
{
    /// <summary>In screen units a second.</summary>
    private const float GlideSpeed = 4000;

    /// <summary>How long the finger must have been off the screen, and a mouse still, before anything moves, in seconds of real time.</summary>
    private const float CalmSeconds = 0.3f;

    /// <summary>The zones of the bottom adverts; an active one can claim more room than its advert covers.</summary>
    internal required AnchoredRect[] _zones;

    /// <summary>What fills the room behind the advert.</summary>
    internal required AnchoredRect _plate;

    private static float _reserved;
    private static double _lastTouched = double.NegativeInfinity;
    private static Vector2 _lastPointer;

    static BottomAdRoom() => RunState.OnReset(() => (Height, Covered, Changes, _reserved, _lastTouched, _lastPointer) = (0, 0, 0, 0, double.NegativeInfinity, default));

    /// <summary>How much of the screen's bottom the pages must leave free in this frame.</summary>
    public static float Height { get; private set; }

    /// <summary>How much of it the adverts that are up take now.</summary>
    public static float Covered { get; private set; }

    /// <summary>How many times a screen that opened or closed has changed the room (<see cref="Change"/>).</summary>
    public static int Changes { get; private set; }

    /// <summary>Whether no finger is on the screen or on its way, nor has been for a moment: a change of the adverts now moves nothing
    /// under one.</summary>
    public static bool IsCalm => !Pointer.IsHeld && Pointer.Position == _lastPointer && GameTime.RealNow - _lastTouched >= CalmSeconds;

    /// <summary>Asks for room for an advert that is about to be shown, or with 0 gives it back; see <see cref="HasRoomFor"/>.</summary>
    public static void Reserve(float height) => _reserved = height;

    /// <summary>Makes room at once, for a screen that is opening now and whose adverts will take turns in it.</summary>
    public static void Keep(float height)
    {
        _reserved = Math.Max(_reserved, height);
        Height = Math.Max(Height, height);
        Changes++;
    }

    /// <summary>Makes the room this height at once, for a screen that is opening or closing now: one that opens takes its place
    /// before it is first drawn, and one that closes keeps its own on its way out (<see cref="AboveAdverts.HoldsWhile"/>), so
    /// nothing that a finger could reach moves. An advert that is still up keeps its room.</summary>
    public static void Change(float height)
    {
        Height = _reserved = height;
        Changes++;
    }

    public static bool HasRoomFor(float height) => Height >= height;

    protected override void OnLateFrame()
    {
        if (Pointer.IsHeld || Pointer.Position != _lastPointer)
            (_lastTouched, _lastPointer) = (GameTime.RealNow, Pointer.Position);

        var claimed = Covered = Claimed();
        var wanted = Math.Max(claimed, _reserved);
        if (claimed > Height)
            Height = claimed;
        else if (IsCalm && wanted != Height)
            Height = wanted > Height ? Math.Min(wanted, Height + GlideSpeed * GameTime.RealDelta) : Math.Max(wanted, Height - GlideSpeed * GameTime.RealDelta);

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
