namespace Engine.Text;

/// <summary>Keeps the texts of late in two generations: one unused for a whole generation is dropped.</summary>
internal sealed class TextCache
{
    private const int GenerationSize = 512;

    private Dictionary<(string, TextStyle, Vector2), TextBlock> _young = [];
    private Dictionary<(string, TextStyle, Vector2), TextBlock> _old = [];

    public TextBlock Get(string text, TextStyle style, Vector2 box)
    {
        var key = (text, style, box);
        if (_young.TryGetValue(key, out var block))
            return block;

        block = _old.GetValueOrDefault(key) ?? new TextBlock(text, style, box);
        if (_young.Count == GenerationSize)
        {
            (_old, _young) = (_young, _old);
            _young.Clear();
        }

        return _young[key] = block;
    }
}
