/*
 * Turns a delegate into JSON and back, so that Stage.Play can write a script to a file and the
 * process that plays it can run it. Pack records the assembly's path, the method's metadata token
 * and the captured scope, going down through nested scopes and delegates; Unpack resolves the
 * tokens and refills the scopes. Tokens mean something only within one build of an assembly, so
 * both processes must load the same one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Driver;

/// <summary>Carries a lambda to another process: its method by metadata token, and what it captured as JSON.</summary>
internal static class Closure
{
    public static JToken Pack(object? value) => Pack(value, []);

    public static object? Unpack(JToken packed, Type type)
    {
        // Plain values carry no $assembly. The field's type decides how they are read: a captured
        // int 3 comes back as an int, not as JSON's long.
        if (packed is not JObject parts || !parts.ContainsKey("$assembly"))
            return packed.ToObject(type);

        var module = Assembly.LoadFrom((string)parts["$assembly"]!).ManifestModule;
        if (parts["$method"] is { } token)
        {
            var target = Unpack(parts["$target"]!, typeof(object));
            return ((MethodInfo)module.ResolveMethod((int)token)!).CreateDelegate(type, target);
        }

        // No constructor runs, so a field that was left out when packing stays at its default.
        var scope = RuntimeHelpers.GetUninitializedObject(module.ResolveType((int)parts["$type"]!));
        foreach (var field in scope.GetType().GetFields())
        {
            if (parts[field.Name] is { } captured)
                field.SetValue(scope, Unpack(captured, field.FieldType));
        }

        return scope;
    }

    /// <summary>
    /// The enclosing array holds the scopes on the way down to this value, not all those seen: a
    /// scope reached by two separate branches is packed twice, and becomes two objects.
    /// </summary>
    private static JToken Pack(object? value, object[] enclosing) => value switch
    {
        // The stage stays behind: a journey's scope holds it whenever another lambda there uses it. So does a scope's way
        // back to itself.
        null or Stage => JValue.CreateNull(),
        _ when enclosing.Contains(value) => JValue.CreateNull(),
        IDisposable or Task => throw new JourneyException(
            $"A captured {value.GetType().Name} cannot be carried to the game's process: make it inside the lambda."),
        Delegate handler => new JObject
        {
            ["$assembly"] = handler.Method.Module.Assembly.Location,
            ["$method"] = handler.Method.MetadataToken,
            ["$target"] = PackScope(handler.Target, enclosing),
        },
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => PackScope(value, enclosing),
        _ => JToken.FromObject(value),
    };

    private static JToken PackScope(object? scope, object[] enclosing)
    {
        if (scope == null || enclosing.Contains(scope))
            return JValue.CreateNull();

        var type = scope.GetType();
        var packed = new JObject { ["$assembly"] = type.Assembly.Location, ["$type"] = type.MetadataToken };
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
        {
            var value = field.GetValue(scope);
            // Leaves out a delegate kept in the scope that it runs on, which would lead straight
            // back here.
            if (value is not Delegate handler || handler.Target != scope)
                packed[field.Name] = Pack(value, [.. enclosing, scope]);
        }

        return packed;
    }
}
