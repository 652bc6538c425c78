using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Larkspur.Game;

/// <summary>
/// Reads an MS-NRBF stream into the save records. The stream never chooses a type: the walk follows the fields of
/// <see cref="SaveData"/> and takes only what fits them.
/// </summary>
public sealed class SaveReader
{
    private readonly HashSet<SerializationRecordId> taken = [];

    /// <summary>Every array entry of a sound file takes at least a byte; a run of nulls could claim billions in five.</summary>
    private long entriesLeft;

    private SaveReader(int size) => entriesLeft = size;

    /// <exception cref="InvalidDataException">The bytes are not a whole, well-shaped save.</exception>
    public static SaveData Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false));
            var data = (SaveData)new SaveReader(bytes.Length).ReadValue(root, typeof(SaveData))!;
            SaveShape.Ensure(data);
            return data;
        }
        // The decoder has no exception of its own: these are the ways in which it reports a malformed stream.
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private object? ReadValue(object? value, Type type)
    {
        if (value?.GetType() == type || (value is null && !type.IsValueType))
            return value;
        if (value is not SerializationRecord record)
            throw Misfit(type);

        // The records form a tree. Shared branches would let a small file unfold into a huge graph.
        if (!taken.Add(record.Id))
            throw new InvalidDataException($"one {type.Name} is referred to twice");
        return record switch
        {
            ArrayRecord array when type.IsArray => ReadArray(array, type.GetElementType()!),
            ClassRecord list when SaveLayout.IsList(type) =>
                Activator.CreateInstance(type, ReadEntries(list, SaveLayout.Items, type.GenericTypeArguments[0])),
            ClassRecord map when SaveLayout.IsDictionary(type) => ReadDictionary(map, type),
            ClassRecord fields when type.Assembly == typeof(SaveData).Assembly && fields.TypeName.Name == type.Name && !type.IsArray =>
                ReadRecord(fields, type),
            _ => throw Misfit(type),
        };
    }

    private object ReadRecord(ClassRecord source, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in SaveLayout.Fields(type))
        {
            if (!source.HasMember(field.Name))
                throw new InvalidDataException($"{type.Name} has no {field.Name}");
            field.SetValue(record, ReadValue(source.GetRawValue(field.Name), field.FieldType));
        }
        return record;
    }

    private IDictionary ReadDictionary(ClassRecord source, Type type)
    {
        var keys = ReadEntries(source, SaveLayout.Keys, type.GenericTypeArguments[0]);
        var values = ReadEntries(source, SaveLayout.Values, type.GenericTypeArguments[1]);
        if (keys.Length != values.Length)
            throw Misfit(type);
        var map = (IDictionary)Activator.CreateInstance(type)!;
        for (var i = 0; i < keys.Length; i++)
            map[keys.GetValue(i) ?? throw Misfit(type)] = values.GetValue(i);
        return map;
    }

    private Array ReadEntries(ClassRecord source, string member, Type element) =>
        (Array?)ReadValue(source.GetRawValue(member), element.MakeArrayType()) ?? throw Misfit(element.MakeArrayType());

    private Array ReadArray(ArrayRecord source, Type element)
    {
        entriesLeft -= source.Lengths[0];
        if (entriesLeft < 0)
            throw new InvalidDataException("an array is longer than the file");
        Array entries = source switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Misfit(element.MakeArrayType()),
        };
        var array = Array.CreateInstance(element, entries.Length);
        for (var i = 0; i < entries.Length; i++)
            array.SetValue(ReadValue(entries.GetValue(i), element), i);
        return array;
    }

    private static InvalidDataException Misfit(Type expected) => new($"something else stands where a {expected.Name} belongs");
}
