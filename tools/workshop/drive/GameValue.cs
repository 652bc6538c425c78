/*
 * Reads and writes a game field by reflection, for the script's "set" and "print". The constructor
 * resolves the name to a field and its owner, which the other methods then use; a null owner means
 * a static field.
 */
using System.Reflection;
using System.Text.Json;

namespace Larkspur.Workshop;

/// <summary>A field of the game by name: of a save record ("walletData.gold") or static ("Global.curLevel"). Values are JSON.</summary>
internal sealed class GameValue
{
    private readonly object? owner;
    private readonly FieldInfo field;

    public GameValue(string name)
    {
        if (name.Split('.') is [var first, var second])
        {
            owner = typeof(SaveData).GetField(first)?.GetValue(SaveManager.Instance.SaveData);
            // A record of the save data comes first; a first part that gives none is looked up as
            // a type in the namespace of Global.
            field = (owner?.GetType() ?? typeof(Global).Assembly.GetType($"{typeof(Global).Namespace}.{first}"))?.GetField(second)!;
        }
        if (field == null || owner == null && !field.IsStatic)
            throw new BadInputException($"the game has no value \"{name}\".");
    }

    public void Set(string value)
    {
        try
        {
            // A string field takes the text as it stands, without JSON quotes.
            field.SetValue(owner, field.FieldType == typeof(string) ? value : JsonSerializer.Deserialize(value, field.FieldType, Json.Compact));
        }
        catch (Exception fault) when (fault is JsonException or FieldAccessException)
        {
            throw new BadInputException($"{field.Name} cannot be set to {value}.");
        }
    }

    public override string ToString() => field.GetValue(owner) as string ?? Json.Write(field.GetValue(owner));
}
