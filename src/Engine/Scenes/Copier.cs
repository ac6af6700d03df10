/*
 * Copies a hierarchy in two passes. CopyShape first builds every object and empty component and
 * records each original with its twin in the copies map; CopyFields then fills the twins, sending
 * each value through CopyValue. Because the map is complete before any field is read, a reference
 * to a later sibling or child already resolves to its copy. One instance serves one call of Copy,
 * since the map and keepHandlers belong to that run.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimfrost.Engine;

/// <summary>
/// Copies a hierarchy field by field. Objects and components inside it map to their copies; those outside, assets and
/// <see cref="SharedAttribute"/> classes are shared; collections and the application's plain classes are copied deeply; running
/// tasks and <see cref="NotCopiedAttribute"/> fields are left behind. Handlers, with the variables that they captured, are
/// carried over only from a component that has never woken: a running one would subscribe a second time.
/// </summary>
internal sealed class Copier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// Keyed by identity, so two distinct objects that compare equal get a copy each, while one
    /// object that is referenced twice is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];
    private bool keepHandlers;

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyShape(original, null);
        foreach (var (from, to) in copier.components)
        {
            // Stays in force for the plain objects nested in this component's fields too.
            copier.keepHandlers = !from.HasWoken;
            copier.CopyFields(from, to);
        }

        return copy;
    }

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so the recursion collects them
    /// level by level, and DeclaredOnly keeps inherited fields from appearing twice. Backing fields
    /// of properties are included, which is why those are marked with field: NotCopied.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType == null ? [] : FieldsOf(type.BaseType),
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NotCopiedAttribute))),
    ]);

    /// <summary>
    /// Primitives must be matched first: an int holds a field of type int, so the struct rule would
    /// recurse without end. A struct of floats and a string is shared, as boxing has already copied
    /// it; one that holds a List is not and goes to CopyPlain.
    /// </summary>
    private static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type => type switch
    {
        { IsPrimitive: true } or { IsEnum: true } or { IsPointer: true } => true,
        { IsValueType: true } => FieldsOf(type).All(field => HoldsOnlyShared(field.FieldType)),
        _ when type.IsAssignableTo(typeof(EngineObject)) || type.IsDefined(typeof(SharedAttribute)) => true,
        _ => type.Assembly.GetName().Name?.StartsWith("Brimfrost", StringComparison.Ordinal) != true,
    });

    /// <summary>
    /// Judges by the declared type alone. A field of any class but string may hold something that
    /// has a copy, so it answers false even for an asset type.
    /// </summary>
    private static bool HoldsOnlyShared(Type declared) =>
        declared == typeof(string) || (declared.IsValueType && IsShared(declared));

    private SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent, original.ActiveSelf) { Layer = original.Layer };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        // The first component is the Transform, which the constructor has made; its pose and map
        // entry are set above.
        foreach (var component in original.Components.Skip(1))
        {
            // Running the constructor gives NotCopied fields their initial values.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            if (keepHandlers || value is not Delegate)
                field.SetValue(to, CopyValue(value));
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null or Coroutine)
            return null;
        // Must precede the IsShared test, which is true for every EngineObject and would leave
        // references inside the copy pointing at the originals.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // The order matters: delegates, arrays and the standard collections come from outside the
        // Brimfrost assemblies, so IsShared would pass them on uncopied if it were asked first.
        return value switch
        {
            Delegate handlers => CopyHandlers(handlers),
            Array array => CopyArray(array),
            IDictionary map when definition == typeof(Dictionary<,>) => CopyDictionary(map),
            IEnumerable items when IsSequence(definition) => CopySequence(items, type),
            _ when IsShared(type) => value,
            _ => CopyPlain(value, type),
        };

        static bool IsSequence(Type? definition) =>
            definition == typeof(List<>) || definition == typeof(HashSet<>) || definition == typeof(Queue<>);
    }

    private object CopyPlain(object value, Type type)
    {
        var hasConstructor = type.GetConstructor(Type.EmptyTypes) != null;
        // Recorded before its fields are copied, so an object that refers back to itself finds its
        // copy instead of recursing. Without a public parameterless constructor no initialiser
        // runs, and fields that are not copied stay at their defaults.
        var copy = copies[value] = hasConstructor ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(value, copy);
        return copy;
    }

    /// <summary>
    /// Each handler is bound again to the copy of its target: a method of a component inside the
    /// hierarchy moves to the twin. Static methods have a null target and are reused as they are.
    /// </summary>
    private Delegate? CopyHandlers(Delegate handlers) => Delegate.Combine([.. handlers.GetInvocationList().Select(handler =>
    {
        var target = CopyValue(handler.Target);
        return ReferenceEquals(target, handler.Target) ? handler : handler.Method.CreateDelegate(handler.GetType(), target);
    })]);

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        // For an int[] the clone is already complete. Otherwise each element of a one-dimensional
        // array is replaced by its copy; arrays of higher rank keep the elements of the clone.
        if (array.Rank == 1 && !HoldsOnlyShared(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CopySequence(IEnumerable items, Type type)
    {
        var originals = items.Cast<object?>().ToArray();
        // An array of the exact element type makes Activator choose the constructor that takes a
        // collection, and the order of a list or queue is kept.
        var elements = Array.CreateInstance(type.GenericTypeArguments[0], originals.Length);
        for (var i = 0; i < originals.Length; i++)
            elements.SetValue(CopyValue(originals[i]), i);
        return copies[items] = Activator.CreateInstance(type, [elements])!;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        // Passed on so that the copy finds keys by the same rule, such as ignoring case.
        var comparer = map.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(map);
        var copy = (IDictionary)(copies[map] = Activator.CreateInstance(map.GetType(), comparer)!);
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
