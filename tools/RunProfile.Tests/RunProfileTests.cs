/*
 * Checks the path from a method name in the runtime compiler's form to a profile on disk. The name
 * tests run a line through JitName.Parse and the shared TypeFinder, then compare the reflected
 * method, or expect null for stubs and an empty list for names that no longer resolve. The profile
 * test hands reflected methods to ProfileWriter, then reads the written image back as raw metadata
 * and IL to compare its groups. Producer and its nested Sink supply the constrained generic types
 * that these tests name.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace RunProfile.Tests;

public sealed class RunProfileTests
{
    /// <summary>
    /// Names in the tests resolve only against these three assemblies, so a new row that names a
    /// type from elsewhere needs its assembly added here.
    /// </summary>
    private static readonly TypeFinder Types =
        new([typeof(object).Assembly, typeof(Enumerable).Assembly, typeof(RunProfileTests).Assembly]);

    /// <summary>The runtime's compiler name for each, as its summary gives it, and the method that it means.</summary>
    public static TheoryData<string, string> Named => new()
    {
        {
            "System.Linq.Enumerable:Select[int,bool](System.Collections.Generic.IEnumerable`1[int],System.Func`2[int,bool])",
            "System.Collections.Generic.IEnumerable`1[System.Boolean] Select[Int32,Boolean](System.Collections.Generic.IEnumerable`1[System.Int32], System.Func`2[System.Int32,System.Boolean])"
        },
        { "System.Array:Empty[ubyte]()", "Byte[] Empty[Byte]()" },
        { "System.Collections.Generic.EqualityComparer`1[long]:.cctor()", "Void .cctor()" },

        // A class stands for all classes, and one that meets the constraint stands where a class does not.
        { "RunProfile.Tests.Producer`2[bool,System.__Canon]:Start(bool,System.__Canon)", "Void Start(Boolean, System.IDisposable)" },
        { "RunProfile.Tests.Producer`2+Sink[int,System.__Canon]:.ctor(int)", "Void .ctor(Int32)" },
        { "RunProfile.Tests.Producer`2[System.ValueTuple`2[int,bool][],System.__Canon]:Start(System.ValueTuple`2[int,bool][],System.__Canon)", "Void Start(System.ValueTuple`2[System.Int32,System.Boolean][], System.IDisposable)" },
    };

    [Theory]
    [MemberData(nameof(Named))]
    public void Finds_the_method_that_the_runtime_s_compiler_names(string line, string method)
    {
        var found = Types.Resolve(JitName.Parse(line)!);

        // More than one match fails here too, so a name that falls back to several overloads does
        // not pass.
        var only = Assert.Single(found);
        Assert.Equal(method, only.ToString());
        // The text of a method leaves out its declaring type, so "Void .cctor()" would read the
        // same on an open generic type; this shows that the type arguments were applied.
        Assert.False(only.ContainsGenericParameters);
    }

    /// <summary>
    /// Each row meets another test in Parse: the first holds IL_STUB, the second begins with a
    /// parenthesis and the third has none.
    /// </summary>
    [Theory]
    [InlineData("System.Object[,]:IL_STUB_Array_Set(int,int,System.Object)")]
    [InlineData("(dynamicClass):InvokeStub_GameContext..ctor(System.Object,System.Object,ptr)")]
    [InlineData("a line of another form")]
    public void Passes_over_the_runtime_s_own_stubs(string line) => Assert.Null(JitName.Parse(line));

    /// <summary>
    /// The rows fail in turn at the type, the method, the type argument and the constraint: object
    /// is not IDisposable, and only System.__Canon is exchanged for a type that fits.
    /// </summary>
    [Theory]
    [InlineData("No.Such.Type:Run()")]
    [InlineData("System.Linq.Enumerable:NoSuchMethod(int)")]
    [InlineData("System.Array:Empty[No.Such.Type]()")]
    [InlineData("RunProfile.Tests.Producer`2[int,System.Object]:Start(int,System.Object)")]
    public void Finds_nothing_for_a_method_that_is_no_more(string line) => Assert.Empty(Types.Resolve(JitName.Parse(line)!));

    [Fact]
    public void A_profile_names_each_method_in_the_group_of_the_assembly_that_defines_it()
    {
        // Empty is defined in System.Linq but instantiated over a type of this assembly, so its
        // group has to list assemblies beyond the defining one.
        MethodBase[] methods =
        [
            typeof(Enumerable).GetMethod(nameof(Enumerable.Empty))!.MakeGenericMethod(typeof(Producer<int, IDisposable>)),
            typeof(Producer<bool, IDisposable>).GetMethod(nameof(Producer<bool, IDisposable>.Start))!,
            typeof(Producer<int, IDisposable>.Sink).GetConstructors().Single(),
        ];
        using var written = new MemoryStream();
        ProfileWriter.Write(methods, "run", written);

        // PEReader reads from the stream's current position, which writing has left at the end, so
        // it gets a fresh stream over the bytes.
        using var image = new PEReader(new MemoryStream(written.ToArray()));
        var reader = image.GetMetadataReader();
        var dictionary = reader.MethodDefinitions.Select(reader.GetMethodDefinition)
            .Single(method => reader.GetString(method.Name) == "AssemblyDictionary");
        Assert.True(reader.GetTypeDefinition(dictionary.GetDeclaringType()).Name is var name && reader.GetString(name) == "<Module>");

        // The query is lazy: the assertions within it run when the comparison at the end
        // enumerates the groups, while the image is still open.
        var groups = Instructions(image, dictionary).Chunk(3).Select(entry =>
        {
            // A chunk cut short at the end of the body fails this comparison as well.
            Assert.Equal([Ldstr, Ldtoken, Pop], entry.Select(instruction => instruction.Code));
            var group = reader.GetMethodDefinition((MethodDefinitionHandle)MetadataTokens.EntityHandle(entry[1].Token));
            var named = Instructions(image, group).Chunk(2).Select(pair =>
            {
                Assert.Equal([Ldtoken, Pop], pair.Select(instruction => instruction.Code));
                return NameOf(reader, MetadataTokens.EntityHandle(pair[0].Token));
            });
            return (Assemblies: reader.GetUserString(MetadataTokens.UserStringHandle(entry[0].Token)), Methods: named.ToArray());
        });

        // Groups come in order of their defining assembly, which leads its own list; the others
        // follow in ordinal order. Sorting the method names keeps the test independent of their
        // order within a group.
        Assert.Equal(
            ["RunProfile.Tests;System.Private.CoreLib;: .ctor Start", "System.Linq;RunProfile.Tests;System.Private.CoreLib;: Empty"],
            groups.Select(group => $"{group.Assemblies}: {string.Join(' ', group.Methods.Order())}"));
    }

    /// <summary>
    /// These opcodes are one byte long; ldstr and ldtoken carry a four-byte metadata token after
    /// it.
    /// </summary>
    private const byte Ldstr = 0x72;
    private const byte Ldtoken = 0xD0;
    private const byte Pop = 0x26;
    private const byte Ret = 0x2A;

    /// <summary>The instructions of a body that a profile holds, which take a token or nothing.</summary>
    private static List<(byte Code, int Token)> Instructions(PEReader image, MethodDefinition method)
    {
        var body = image.GetMethodBody(method.RelativeVirtualAddress).GetILBytes()!;
        List<(byte, int)> instructions = [];
        for (var at = 0; at < body.Length;)
        {
            var code = body[at];
            var takesToken = code is Ldstr or Ldtoken;
            // An unknown opcode has to stop the test, because its operand length is unknown and
            // the bytes after it would be misread.
            Assert.True(takesToken || code is Pop or Ret, $"instruction {code:X2}");
            instructions.Add((code, takesToken ? BitConverter.ToInt32(body, at + 1) : 0));
            // An entry of ldstr, ldtoken and pop therefore starts its instructions at 0, 5 and 10,
            // and the next entry begins at 11.
            at += takesToken ? 5 : 1;
        }

        // The closing ret is checked and then dropped, so that the callers can cut the rest into
        // whole entries.
        Assert.Equal(Ret, instructions[^1].Item1);
        return instructions[..^1];
    }

    /// <summary>
    /// A generic method's instantiation has no name of its own, so the lookup goes on to the method
    /// it instantiates.
    /// </summary>
    private static string NameOf(MetadataReader reader, EntityHandle handle) => handle.Kind switch
    {
        HandleKind.MethodSpecification => NameOf(reader, reader.GetMethodSpecification((MethodSpecificationHandle)handle).Method),
        HandleKind.MemberReference => reader.GetString(reader.GetMemberReference((MemberReferenceHandle)handle).Name),
        HandleKind.MethodDefinition => reader.GetString(reader.GetMethodDefinition((MethodDefinitionHandle)handle).Name),
        _ => throw new InvalidOperationException($"a token of {handle.Kind}"),
    };
}

/// <summary>A class whose second parameter only a type that frees can take, as the stream library's producers are.</summary>
public abstract class Producer<T, TSink>
    where TSink : IDisposable
{
    public static void Start(T value, TSink sink)
    {
    }

    /// <summary>
    /// Sink declares no type parameters but takes over both of Producer's, which is why its name
    /// carries two arguments after the nested part.
    /// </summary>
    public sealed class Sink(int value)
    {
        public int Value => value;
    }
}
