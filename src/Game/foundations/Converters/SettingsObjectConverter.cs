using Newtonsoft.Json.Converters;

namespace Brimfrost.Game;

/// <summary>
/// Makes the settings object that a JSON text fills, of exactly the type asked for, so that a kind of settings kept as an
/// asset reads from JSON. A type that is not such settings, or cannot be made, gets none.
/// </summary>
public sealed class SettingsObjectConverter<T> : CustomCreationConverter<T> where T : Asset
{
    public override T Create(Type objectType) =>
        typeof(T).IsAssignableFrom(objectType) && !objectType.IsAbstract && objectType.GetConstructor(Type.EmptyTypes) != null
            ? (T)Activator.CreateInstance(objectType)!
            : null!;
}
