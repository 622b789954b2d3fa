using Dorvan;

namespace MiniGame.ScreamBridge;

/// <summary>A row of cells along the x axis of a pivot, which stands upright while the row grows and is then laid flat.</summary>
internal abstract class BridgeBase(Transform holder, ICellSource builder, bool isPlayer)
{
    private readonly int maxCell = 30;
    private readonly List<BridgeCell> cells = [];

    public Transform Pivot => holder;

    /// <summary>How far it reaches from its pivot.</summary>
    public float Length => cells.GetLast() is { } last ? last.Body.LocalPosition.X + last.Step : 0;

    public void Increase()
    {
        if (cells.Count >= maxCell)
            return;

        var cell = builder.GetInstanceCell();
        cell.Body.SceneObject.MoveUnder(holder.SceneObject);
        cell.Body.Rotation = Quaternion.Identity;
        cell.Setup(builder.MusicInstrumentSO.SprCell, isPlayer);
        cell.DoSpawn(Length, -cell.Height / 2);
        cells.Add(cell);
    }

    /// <summary>Where it ends once it lies flat.</summary>
    public Vector2 GetEndPointToMove()
    {
        if (cells.GetLast() is { } last)
            return last.Body.Position.AsVector2() + Vector2.UnitX * last.Step;

        Logbook.Warning("Bridge length is zero!!");
        return Vector2.Zero;
    }

    public void Hide()
    {
        foreach (var cell in cells)
            builder.CellPooler.ReturnPool(cell);

        cells.Clear();
    }
}
