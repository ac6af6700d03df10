/*
 * Builds Newtonsoft serializers that turn a component's data members into JSON and back.
 * ForWriting and ForReading each give one lookup to a References converter, so a serializer works
 * in one direction only, while both share the resolver that decides which members count. The
 * converter claims every EngineObject, so reading has to populate an existing component:
 * deserializing one at the root would expect an index.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimfrost.Engine;

/// <summary>
/// Maps a component's public, settable members to and from a bundle's extras. A reference to an object, a component or an asset
/// is written as its index in the bundle.
/// </summary>
internal static class ComponentJson
{
    /// <summary>
    /// Shared because a contract resolver caches by type, so reflection runs once for each type.
    /// </summary>
    private static readonly SettableMembers Members = new();

    public static JsonSerializer ForWriting(Func<EngineObject, int> indexOf) => Create(new References(indexOf, find: null));

    public static JsonSerializer ForReading(Func<Type, int, EngineObject?> find) => Create(new References(indexOf: null, find));

    /// <summary>
    /// Replace keeps a list filled by a constructor from being appended to, and Ignore for metadata
    /// makes "$type" or "$ref" ordinary names.
    /// </summary>
    private static JsonSerializer Create(References references) => new()
    {
        ContractResolver = Members,
        Converters = { references },
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    private sealed class SettableMembers : DefaultContractResolver
    {
        /// <summary>
        /// A property with a private setter or none fails the SetMethod pattern; methods and events
        /// fall to the last arm.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. objectType.GetMembers(BindingFlags.Instance | BindingFlags.Public).Where(member => member switch
            {
                _ when member.DeclaringType == typeof(Component) || member.IsDefined(typeof(NotCopiedAttribute)) => false,
                FieldInfo field => !field.IsInitOnly && IsData(field.FieldType),
                PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property =>
                    property.GetIndexParameters().Length == 0 && IsData(property.PropertyType),
                _ => false,
            })];

        private static bool IsData(Type type) => !type.IsAssignableTo(typeof(Delegate)) && type != typeof(Coroutine);
    }

    private sealed class References(Func<EngineObject, int>? indexOf, Func<Type, int, EngineObject?>? find) : JsonConverter
    {
        public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(EngineObject));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        {
            // The component at the top is written member by member; only what it refers to becomes an index.
            if (writer.Path.Length > 0)
            {
                writer.WriteValue(indexOf!((EngineObject)value!));
                return;
            }

            writer.WriteStartObject();
            // Walked by hand, because serializing the component itself would come straight back to
            // this converter.
            foreach (var member in ((JsonObjectContract)Members.ResolveContract(value!.GetType())).Properties)
            {
                if (member.Ignored || member.ValueProvider!.GetValue(value) is not { } memberValue)
                    continue;
                writer.WritePropertyName(member.PropertyName!);
                // The path now holds the member's name, so a reference here takes the index
                // branch.
                serializer.Serialize(writer, memberValue);
            }

            writer.WriteEndObject();
        }

        /// <summary>
        /// Reading as int? lets a JSON null give null without calling find.
        /// </summary>
        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            serializer.Deserialize<int?>(reader) is { } index ? find!(objectType, index) : null;
    }
}
