/*
 * Turns tagged quest objects into quest instances and back. ReadJson takes the tag out, has
 * QuestKinds create the instance, then populates it from the remaining members; a null quest, a
 * missing tag or an unknown one throws UnknownKindException. WriteJson serialises the members and
 * puts Kind in front.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// Reads a quest written as a tagged object, <c>{"kind": "TimeIsOverSubQuest", "failTime": 90}</c>: the tag picks the
/// class, the other members fill it. Writing puts the tag first.
/// </summary>
public sealed class QuestConverter : JsonConverter
{
    public const string KindMember = "kind";

    public override bool CanConvert(Type objectType)
        => typeof(MainQuest).IsAssignableFrom(objectType) || typeof(SubQuest).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            throw new UnknownKindException($"a quest at '{reader.Path}' is null");
        // Kept before the load moves the reader on, so errors name where the quest starts.
        string path = reader.Path;
        JObject fields = JObject.Load(reader);
        if (fields[KindMember] is not JValue { Type: JTokenType.String, Value: string tag })
            throw new UnknownKindException($"the quest at '{path}' has no \"{KindMember}\" tag");
        fields.Remove(KindMember);

        // The declared type picks the table, so a sub-quest tag where a main quest belongs counts
        // as unknown.
        bool wantsMain = typeof(MainQuest).IsAssignableFrom(objectType);
        object? quest = wantsMain ? QuestKinds.CreateMainQuest(tag) : QuestKinds.CreateSubQuest(tag);
        if (quest is null)
        {
            string known = string.Join(", ", wantsMain ? QuestKinds.MainQuestTags : QuestKinds.SubQuestTags);
            throw new UnknownKindException($"unknown {(wantsMain ? "main" : "sub")} quest '{tag}' at '{path}' (known: {known})");
        }

        using JsonReader fieldReader = fields.CreateReader();
        // Members absent from the object keep their defaults: a time limit without failTime gets 0
        // seconds.
        serializer.Populate(fieldReader, quest);
        return quest;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        JObject fields = JObject.FromObject(value, serializer);
        string tag = value is MainQuest main ? main.Kind : ((SubQuest)value).Kind;
        // Kind is not among the serialised members, since quests are opt-in and it carries no
        // JsonProperty.
        fields.AddFirst(new JProperty(KindMember, tag));
        fields.WriteTo(writer);
    }
}
