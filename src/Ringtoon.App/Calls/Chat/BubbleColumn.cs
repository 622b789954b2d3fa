namespace Ringtoon.App.Calls.Chat;

/// <summary>The bubbles of a chat. Only those near the view exist as objects, so a frame costs the same however long the chat is.</summary>
/// <remarks>It sits on the content of a scroll view. Bubbles hang by their top edges and are added from the top down.</remarks>
internal sealed class BubbleColumn : Element
{
    /// <summary>How far beyond the view a bubble is still kept.</summary>
    private const float Reach = 240;

    private readonly List<Entry> _entries = [];
    private readonly Dictionary<int, UIChatMessageGPT> _standing = [];
    private float _viewHeight;

    /// <summary>The texts of all bubbles, from the top.</summary>
    public IEnumerable<string> Texts => _entries.Select(entry => entry.Text);

    public UIChatMessageGPT Add(Template<UIChatMessageGPT> template, Vector2 position, string text)
    {
        _entries.Add(new Entry(template, position, text));
        return Raise(_entries.Count - 1);
    }

    public void Clear()
    {
        _entries.Clear();
        KeepOnly(0, 0);
    }

    protected override void OnLateFrame()
    {
        HoldBottomEdge();
        var top = Rect.AnchoredPosition.Y;
        var first = Math.Max(0, CountAbove(top - Reach) - 1);
        var end = CountAbove(top + _viewHeight + Reach);
        KeepOnly(first, end);
        for (var i = first; i < end; i++)
        {
            if (!_standing.ContainsKey(i))
                Raise(i);
        }
    }

    /// <summary>When the view shrinks to make room for an advert, the newest messages are the ones that stay in it.</summary>
    private void HoldBottomEdge()
    {
        var height = SceneObject.Parent!.Rect.Size.Y;
        if (height < _viewHeight)
        {
            var offset = Math.Min(Rect.AnchoredPosition.Y + _viewHeight - height, Math.Max(0, Rect.Size.Y - height));
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = offset };
        }

        _viewHeight = height;
    }

    /// <summary>How many bubbles begin less than a depth below the column's top.</summary>
    private int CountAbove(float depth)
    {
        var (low, high) = (0, _entries.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = -_entries[middle].Position.Y < depth ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private UIChatMessageGPT Raise(int index)
    {
        var (template, position, text) = _entries[index];
        var bubble = template.Spawn(SceneObject);
        bubble.SceneObject.Rect.AnchoredPosition = position;
        bubble.Init(text);
        return _standing[index] = bubble;
    }

    private void KeepOnly(int first, int end)
    {
        foreach (var (index, bubble) in _standing)
        {
            if (index >= first && index < end)
                continue;
            bubble.SceneObject.Destroy();
            _standing.Remove(index);
        }
    }

    private readonly record struct Entry(Template<UIChatMessageGPT> Template, Vector2 Position, string Text);
}
