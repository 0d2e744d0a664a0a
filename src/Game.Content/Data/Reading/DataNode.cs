using System.Globalization;
using System.Text.Json;
using Engine.Graphics;
using GeneralKit.Ranges;

namespace Game.Content.Data.Reading;

/// <summary>A value of a data file that knows where it stands, so that a complaint names the file and the place.</summary>
/// <param name="parent">Null for the whole file.</param>
/// <param name="name">The node's name in its parent object, or null for an item of a list.</param>
internal sealed class DataNode(JsonElement element, string file, DataNode? parent = null, string? name = null, int index = 0)
{
    // Members refuses a field given twice. The parser's own check would seed the randomised string hash, and that alone
    // loads the cryptography library, some 4 MB, into a game that has no other use for it.
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    public static DataNode Parse(string file, string text)
    {
        try
        {
            return new(JsonElement.Parse(text, Options), file);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(
                $"{file}{(error.LineNumber is { } line ? $" at line {line + 1}" : "")}: {error.Message}");
        }
    }

    // Spelled out only for a complaint: the tables have thousands of nodes.
    private string Path => parent is null ? "$" : name is null ? $"{parent.Path}[{index}]" : $"{parent.Path}.{name}";

    public InvalidDataException Error(string problem) => new($"{file} at {Path}: {problem}");

    public void Require(bool condition, string problem)
    {
        if (!condition)
            throw Error(problem);
    }

    public string Text() => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool Flag() => element.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? element.GetBoolean()
        : throw Error("expected true or false");

    public int Int(int min = 0, int max = int.MaxValue) =>
        Expect(JsonValueKind.Number, "a number").TryGetInt32(out var value) && value >= min && value <= max
            ? value
            : throw Error($"expected a whole number from {min}{(max < int.MaxValue ? $" to {max}" : " up")}");

    public float Positive() =>
        Expect(JsonValueKind.Number, "a number").GetSingle() is > 0 and < float.PositiveInfinity and var value
            ? value
            : throw Error("expected a number above 0");

    /// <summary>Either <c>[min, max]</c> or one number.</summary>
    public IntRange Range(int min = 0, int max = int.MaxValue)
    {
        if (element.ValueKind != JsonValueKind.Array)
            return new(Int(min, max), Int(min, max));

        return Items() is [var low, var high] && low.Int(min, max) <= high.Int(min, max)
            ? new(low.Int(), high.Int())
            : throw Error("expected [min, max], the smaller first");
    }

    public Color Color() =>
        Text() is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Engine.Graphics.Color.Hex(rgb)
            : throw Error("expected a colour as #RRGGBB");

    public T Choice<T>() where T : struct, Enum => Enum.IsDefined(typeof(T), Text())
        ? Enum.Parse<T>(Text())
        : throw Error($"expected one of {string.Join(", ", Enum.GetNames<T>())}");

    public List<DataNode> Items(int atLeast = 0)
    {
        List<DataNode> items = [];
        foreach (var item in Expect(JsonValueKind.Array, "a list").EnumerateArray())
            items.Add(new(item, file, this, index: items.Count));
        return items.Count >= atLeast ? items : throw Error($"expected at least {atLeast} in the list");
    }

    public OrderedDictionary<string, DataNode> Members()
    {
        OrderedDictionary<string, DataNode> members = [];
        foreach (var member in Expect(JsonValueKind.Object, "an object").EnumerateObject())
        {
            if (!members.TryAdd(member.Name, new(member.Value, file, this, member.Name)))
                throw Error($"the field \"{member.Name}\" is there twice");
        }

        return members;
    }

    /// <summary>Reads an object. A field that <paramref name="read"/> does not ask for is an error.</summary>
    public T Record<T>(Func<DataFields, T> read)
    {
        var fields = new DataFields(this);
        var record = read(fields);
        fields.RefuseUnread();
        return record;
    }

    public List<T> Records<T>(Func<DataFields, T> read, int atLeast = 0) => Items(atLeast).ConvertAll(item => item.Record(read));

    private JsonElement Expect(JsonValueKind kind, string what) =>
        element.ValueKind == kind ? element : throw Error($"expected {what}");
}
