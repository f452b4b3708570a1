using System.Reflection;

namespace Tindermoss.Game.Frame.Extensions;

/// <summary>Reads and writes an object's field by name, for tools that only know the name.</summary>
public static class VariableReferenceExt
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Nothing when the field is missing or empty; a value of another type is a fault and throws.</summary>
    public static T? GetValue<T>(this object target, string fieldName)
    {
        var value = target.GetType().GetField(fieldName, AnyField)?.GetValue(target);
        return value is null ? default : (T)value;
    }

    public static void SetValue(this object target, string fieldName, object? value) =>
        target.GetType().GetField(fieldName, AnyField)?.SetValue(target, value);
}
