/*
 * Turns a SaveData into bytes breadth first: a header and the library, then the root, then each
 * object that an earlier one referred to. WriteStream drains a queue that WriteValue fills, so an
 * object is announced by id first and written later. MembersOf decides what an object holds, and
 * KindOf how each member's type is declared ahead of its values. An instance serves one stream, as
 * its ids and known classes belong to that stream. Equal records must give equal bytes, since
 * SaveFile skips the disk when nothing differs.
 */
using System.Collections;

namespace Larkspur.Game;

/// <summary>Writes the save records as an MS-NRBF stream. Record and type codes are those of [MS-NRBF] section 2.1.2.</summary>
public sealed class SaveWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly string library;
    /// <summary>
    /// Objects whose ids are already in the stream as references but whose contents are not; the
    /// stream is complete only once this is empty.
    /// </summary>
    private readonly Queue<(int Id, object Value)> waiting = [];
    private readonly Dictionary<Type, int> firstOfClass = [];
    /// <summary>
    /// The highest id given out. It starts at the library's, so the first string or object below
    /// the root gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output, string library) => (this.output, this.library) = (output, library);

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        BinaryArray = 7,
        MemberReference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <param name="data">The records.</param>
    /// <param name="library">The library name under which their classes are filed.</param>
    public static byte[] Write(SaveData data, string library)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new SaveWriter(output, library).WriteStream(data);
        // Disposing the writer has flushed it and closed the stream; ToArray still works on a
        // closed MemoryStream.
        return stream.ToArray();
    }

    private void WriteStream(SaveData data)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(Record.Header, RootId);
        output.Write(noHeaders);
        output.Write(majorVersion);
        output.Write(minorVersion);
        Begin(Record.Library, LibraryId);
        output.Write(library);

        waiting.Enqueue((RootId, data));
        while (waiting.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, next.Value);
        }
        output.Write((byte)Record.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // Names and types of members are written once for a class. A second List<int> gives only
        // its own id and that of the first, then its values, which works because objects of one
        // type have the same members in the same order.
        if (firstOfClass.TryGetValue(type, out var firstId))
        {
            Begin(Record.ClassWithId, id);
            output.Write(firstId);
        }
        else
        {
            firstOfClass[type] = id;
            WriteClass(id, type, members);
        }
        foreach (var member in members)
            WriteValue(member.Value);
    }

    private void WriteClass(int id, Type type, Member[] members)
    {
        var ours = KindOf(type) == MemberKind.Class;
        Begin(ours ? Record.ClassWithMembersAndTypes : Record.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        // The format wants all the kinds before the first detail, so this loop and the next cannot
        // be merged.
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (ours)
            output.Write(LibraryId);
    }

    private void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (KindOf(element) == MemberKind.Class)
        {
            const byte singleDimension = 0;
            Begin(Record.BinaryArray, id);
            output.Write(singleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)MemberKind.Class);
        }
        else
        {
            Begin(element.IsPrimitive ? Record.PrimitiveArray : Record.StringArray, id);
            output.Write(array.Length);
        }
        // Writes nothing for strings, whose record code already tells the element type.
        WriteTypeDetail(element);
        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        // Numbers and flags go out bare, because the class layout or array head has declared their
        // type. Anything else needs a record code, as a null, a string or a reference may stand
        // there.
        switch (value)
        {
            case null:
                output.Write((byte)Record.Null);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case string text:
                Begin(Record.String, ++lastId);
                output.Write(text);
                break;
            default:
                // A fresh id each time, even for an object met before: it would be written twice,
                // never shared, which suits a reader that refuses a second reference to one
                // record. A cycle would therefore never end. The root's three records become 3, 4
                // and 5.
                Begin(Record.MemberReference, ++lastId);
                waiting.Enqueue((lastId, value));
                break;
        }
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void Begin(Record record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>
    /// A List&lt;int&gt; becomes System.Collections.Generic.List`1[[System.Int32, mscorlib]]; for a
    /// List&lt;Level&gt; the inner pair names Larkspur.Game.Level and the library.
    /// </summary>
    private string NameOf(Type type)
    {
        if (!type.IsGenericType)
            return type.FullName!;
        var arguments = type.GenericTypeArguments.Select(
            argument => $"[{argument.FullName}, {(KindOf(argument) == MemberKind.Class ? library : "mscorlib")}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    private static Member[] MembersOf(object value)
    {
        var arguments = value.GetType().GenericTypeArguments;
        return value switch
        {
            IDictionary map =>
                [ArrayMember(SaveLayout.Keys, arguments[0], map.Keys), ArrayMember(SaveLayout.Values, arguments[1], map.Values)],
            IList list => [ArrayMember(SaveLayout.Items, arguments[0], list)],
            _ => [.. SaveLayout.Fields(value.GetType()).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))],
        };
    }

    /// <summary>
    /// The copy is exactly as long as the collection, without a list's spare capacity, because the
    /// reader takes the array's length as the count.
    /// </summary>
    private static Member ArrayMember(string name, Type element, ICollection items)
    {
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return new(name, array.GetType(), array);
    }

    /// <summary>
    /// An array of records, such as Level[], falls through to Class and is declared by its full
    /// name, brackets included.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        { IsGenericType: true } => MemberKind.SystemClass,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
        _ => MemberKind.Class,
    };

    /// <summary>
    /// Another primitive type in a record makes the whole write throw. Supporting one takes a code
    /// here and a case in WriteValue, whose default would treat it as an object.
    /// </summary>
    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        _ => throw new NotSupportedException($"A save record cannot hold a {type.Name}."),
    };

    private readonly record struct Member(string Name, Type Type, object? Value);
}
