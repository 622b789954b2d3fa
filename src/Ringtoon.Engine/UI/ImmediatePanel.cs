namespace Ringtoon.Engine.UI;

/// <summary>A column of plain buttons for a developer's tool, which asks for them anew in every frame instead of building them.</summary>
public sealed class ImmediatePanel : Element
{
    private const float RowHeight = 132;
    private const float RowPitch = 144;

    private static ImmediatePanel? _drawing;

    private readonly List<Label> _rows = [];
    private int _asked;
    private int? _clicked;

    /// <summary>Runs once a frame, and calls <see cref="ShowButton"/> for each button that is to be seen.</summary>
    public required Action Pass { get; set; }

    /// <summary>Shows the next button of the running pass, and says whether it was clicked since the pass before.</summary>
    public static bool ShowButton(string label) =>
        (_drawing ?? throw new InvalidOperationException("Immediate buttons exist only inside a panel's pass.")).ShowRow(label);

    protected internal override void OnFrame()
    {
        (_drawing, _asked) = (this, 0);
        Logbook.Guard(Pass);
        (_drawing, _clicked) = (null, null);
        for (var i = 0; i < _rows.Count; i++)
            _rows[i].SceneObject.Parent!.SetActive(i < _asked);
    }

    private bool ShowRow(string label)
    {
        var index = _asked++;
        if (index == _rows.Count)
            _rows.Add(NewRow(index));

        _rows[index].Text = label;
        return _clicked == index;
    }

    private Label NewRow(int index)
    {
        var row = SceneObject.AddChild("Button", Place.TopBand(index * RowPitch, RowHeight), new Box()).SceneObject;
        row.Add(new Button { Clicked = () => _clicked = index });
        return row.AddChild("Text", Place.Fill, new Label { Color = Color.Black });
    }
}
