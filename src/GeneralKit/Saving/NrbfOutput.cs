/*
 * Adds the pieces of NRBF records to BinaryWriter, whose little-endian numbers and length-prefixed
 * strings are already the encoding that the format uses. NrbfWriter decides which records follow
 * one another and hands out the ids; the methods here emit bytes and check no order.
 */
using System.Formats.Nrbf;

namespace GeneralKit.Saving;

/// <summary>The byte-level pieces of an [MS-NRBF] stream.</summary>
internal sealed class NrbfOutput(Stream stream) : BinaryWriter(stream)
{
    public void Begin(SerializationRecordType record) => Write((byte)record);

    public void WriteHeader(int rootId)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader);
        Write(rootId);
        Write(NoHeaderId);
        Write(MajorVersion);
        Write(MinorVersion);
    }

    /// <summary>A library or a string.</summary>
    public void WriteText(SerializationRecordType record, int id, string text)
    {
        Begin(record);
        Write(id);
        Write(text);
    }

    public void WriteReference(int id)
    {
        Begin(SerializationRecordType.MemberReference);
        Write(id);
    }

    /// <summary>
    /// Picks the shortest record for a run of nulls: 1 takes one byte, 200 takes two and 300 takes
    /// five. A count of 0 matches no case and writes nothing, which an array without trailing nulls
    /// relies on.
    /// </summary>
    public void WriteNulls(int count)
    {
        switch (count)
        {
            case 1:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case > 1 and <= byte.MaxValue:
                Begin(SerializationRecordType.ObjectNullMultiple256);
                Write((byte)count);
                break;
            case > byte.MaxValue:
                Begin(SerializationRecordType.ObjectNullMultiple);
                Write(count);
                break;
        }
    }

    public void WritePrimitiveType(Type type) => Write(Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => (byte)1,
        TypeCode.Double => (byte)6,
        TypeCode.Int32 => (byte)8,
        TypeCode.Int64 => (byte)9,
        TypeCode.Single => (byte)11,
        _ => throw new NotSupportedException($"{type} is not saveable"),
    });

    /// <summary>
    /// Writes the bare value with no type byte, because the class or array record has stated the
    /// type before.
    /// </summary>
    public void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag:
                Write(flag);
                break;
            case double number:
                Write(number);
                break;
            case long number:
                Write(number);
                break;
            case float number:
                Write(number);
                break;
            // An int is what remains of the types that WritePrimitiveType lets through. A type
            // added there needs a case here, since unboxing a short as an int throws.
            default:
                Write((int)value);
                break;
        }
    }
}
