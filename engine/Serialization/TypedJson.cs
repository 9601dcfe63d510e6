using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Liftkeeper.Engine;

/// <summary>
/// Records that carry their type names ("$type", first in every object), as the saved records do. Reading
/// admits only the types of its <see cref="TypeAllowList"/>: a record naming any other type is refused before
/// anything is built from it.
/// </summary>
public sealed class TypedJson
{
    private readonly JsonSerializerSettings settings;

    public TypedJson(TypeAllowList allowList)
    {
        AllowList = allowList ?? throw new ArgumentNullException(nameof(allowList));
        settings = Json.CreateSettings();
        settings.TypeNameHandling = TypeNameHandling.Objects;
        settings.TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple;
        settings.SerializationBinder = new AllowListBinder(allowList);
        settings.ContractResolver = allowList.Resolver;
    }

    public TypeAllowList AllowList { get; }

    public static TypedJson Create(params Type[] allowedTypes) => new(new TypeAllowList(allowedTypes));

    /// <summary>Writes the record; throws <see cref="JsonSerializationException"/> if it holds an object of a type not on the list.</summary>
    public string Serialize(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return JsonConvert.SerializeObject(record, typeof(object), settings);
    }

    public bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? value, out string error)
    {
        ArgumentNullException.ThrowIfNull(json);
        value = default;
        try
        {
            string? problem = TypeNameScan.FindProblem(json, AllowList, typeof(T));
            if (problem is not null)
            {
                error = problem;
                return false;
            }

            value = JsonConvert.DeserializeObject<T>(json, settings);
        }
        catch (JsonException e)
        {
            value = default;
            error = JsonErrors.Describe(e);
            return false;
        }

        if (value is null)
        {
            error = "the JSON holds no record";
            return false;
        }

        error = "";
        return true;
    }
}
