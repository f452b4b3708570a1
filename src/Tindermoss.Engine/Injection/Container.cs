using System.Collections.Concurrent;
using System.Reflection;

namespace Tindermoss.Engine.Injection;

/// <summary>Marks a field to be filled by type: by a scene's container for behaviours, by the system list for systems.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Single instances bound by type, handed to the [Inject] fields of whatever asks.</summary>
public sealed class Container
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();
    private readonly Dictionary<Type, object> bindings = [];

    public Container? Parent { get; set; }

    /// <summary>Binds an instance under its own type and every interface it implements.</summary>
    public void Bind<T>(T instance) where T : class
    {
        bindings[typeof(T)] = instance;
        if (instance.GetType() != typeof(T)) bindings[instance.GetType()] = instance;
        foreach (var contract in instance.GetType().GetInterfaces()) bindings.TryAdd(contract, instance);
    }

    public object? Resolve(Type type) => bindings.TryGetValue(type, out var instance) ? instance : Parent?.Resolve(type);

    public T? Resolve<T>() where T : class => Resolve(typeof(T)) as T;

    /// <summary>Fills every [Inject] field whose type has a binding; fields without one keep their value.</summary>
    public void InjectInto(object target)
    {
        foreach (var field in InjectableFields(target.GetType()))
        {
            var value = Resolve(field.FieldType);
            if (value is not null) field.SetValue(target, value);
        }
    }

    public void Clear() => bindings.Clear();

    /// <summary>The [Inject] fields of a type and its bases.</summary>
    public static FieldInfo[] InjectableFields(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(InjectAttribute), inherit: false)) fields.Add(field);
            }
        }
        return fields.ToArray();
    });
}
