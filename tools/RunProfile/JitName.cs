namespace RunProfile;

/// <summary>
/// A method as the runtime's compiler names it in its summary: <c>Type:Method[TypeArguments](Parameters)</c>, where a type is
/// <c>Namespace.Name`2[Argument,Argument]</c>, a nested type follows its outer one after a <c>+</c>, and <c>System.__Canon</c>
/// stands for any class.
/// </summary>
internal sealed record JitName(string Type, string Method, IReadOnlyList<string> TypeArguments, IReadOnlyList<string> Parameters)
{
    /// <returns>Null for a line of another form, such as a stub that the runtime writes itself.</returns>
    public static JitName? Parse(string line)
    {
        var open = line.IndexOf('(');
        if (open < 0 || !line.EndsWith(')') || line.StartsWith('(') || line.Contains("IL_STUB", StringComparison.Ordinal))
            return null;

        var head = line[..open];
        var colon = LastOutsideBrackets(head, ':');
        if (colon <= 0)
            return null;

        var (method, typeArguments) = Generic(head[(colon + 1)..]);
        var parameters = line[(open + 1)..^1];
        return new(head[..colon], method, typeArguments, parameters.Length == 0 ? [] : SplitOutsideBrackets(parameters));
    }

    /// <summary>Splits <c>Name[A,B[C]]</c> into its name and its arguments, or leaves a name without any whole.</summary>
    public static (string Name, IReadOnlyList<string> Arguments) Generic(string text) =>
        text.IndexOf('[') is > 0 and var open && text.EndsWith(']') && !text.EndsWith("[]", StringComparison.Ordinal)
            ? (text[..open], SplitOutsideBrackets(text[(open + 1)..^1]))
            : (text, []);

    private static List<string> SplitOutsideBrackets(string text)
    {
        List<string> parts = [];
        var (depth, start) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '[' => 1, ']' => -1, _ => 0 };
            if (text[i] == ',' && depth == 0)
            {
                parts.Add(text[start..i]);
                start = i + 1;
            }
        }

        parts.Add(text[start..]);
        return parts;
    }

    private static int LastOutsideBrackets(string text, char wanted)
    {
        var (depth, found) = (0, -1);
        for (var i = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '[' => 1, ']' => -1, _ => 0 };
            if (text[i] == wanted && depth == 0)
                found = i;
        }

        return found;
    }
}
