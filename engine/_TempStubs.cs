namespace Liftkeeper.Engine;
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> d = new();
    public bool HasKey(string key) => d.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => d.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => d.TryGetValue(key, out var v) && v is float i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => d.TryGetValue(key, out var v) && v is string i ? i : defaultValue;
    public void SetInt(string key, int value) => d[key] = value;
    public void SetFloat(string key, float value) => d[key] = value;
    public void SetString(string key, string value) => d[key] = value;
    public void DeleteKey(string key) => d.Remove(key);
    public void DeleteAll() => d.Clear();
    public bool IsDirty => false;
    public void Save() { }
    public void Dispose() { }
}
public static class Prefs
{
    private static IKeyValueStore store = new MemoryKeyValueStore();
    public static IKeyValueStore Store { get => store; set => store = value; }
    public static void Use(IKeyValueStore s) => store = s;
    public static bool HasKey(string key) => store.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => store.SetInt(key, value);
    public static void SetFloat(string key, float value) => store.SetFloat(key, value);
    public static void SetString(string key, string value) => store.SetString(key, value);
    public static void DeleteKey(string key) => store.DeleteKey(key);
    public static void DeleteAll() => store.DeleteAll();
    public static void Save() => store.Save();
}
public sealed class TweenManager { public static TweenManager Current { get; set; } = new(); public void Update(float a, float b) { } }
public static class Json
{
    private static readonly Newtonsoft.Json.JsonSerializerSettings Settings = new()
    {
        Culture = System.Globalization.CultureInfo.InvariantCulture,
        ObjectCreationHandling = Newtonsoft.Json.ObjectCreationHandling.Replace,
    };
    public static string Serialize(object? value) => Newtonsoft.Json.JsonConvert.SerializeObject(value, Settings);
    public static T? Deserialize<T>(string json) => Newtonsoft.Json.JsonConvert.DeserializeObject<T>(json, Settings);
    public static bool TryDeserialize<T>(string json, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value, out string error)
    {
        try { value = Deserialize<T>(json); }
        catch (Newtonsoft.Json.JsonException e) { value = default; error = e.Message; return false; }
        error = value is null ? "the JSON holds no value" : "";
        return value is not null;
    }
}
public sealed class TypeAllowList
{
    private readonly HashSet<Type> listed;
    public TypeAllowList(params Type[] types) => listed = [.. types];
    public bool Allows(Type type) => listed.Contains(type);
}
public sealed class TypedJson
{
    private sealed class Binder(TypeAllowList list) : Newtonsoft.Json.Serialization.ISerializationBinder
    {
        public Type BindToType(string? assemblyName, string typeName)
        {
            Type? t = Type.GetType(typeName + ", " + assemblyName, false);
            if (t is null || !list.Allows(t))
                throw new Newtonsoft.Json.JsonSerializationException($"Type '{typeName}, {assemblyName}' is not an allowed record type.");
            return t;
        }
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            if (!list.Allows(serializedType))
                throw new Newtonsoft.Json.JsonSerializationException($"Type '{serializedType}' is not an allowed record type, so it cannot be written.");
            assemblyName = serializedType.Assembly.GetName().Name;
            typeName = serializedType.FullName;
        }
    }
    private readonly Newtonsoft.Json.JsonSerializerSettings settings;
    public TypedJson(TypeAllowList allowList)
    {
        AllowList = allowList;
        settings = new()
        {
            Culture = System.Globalization.CultureInfo.InvariantCulture,
            ObjectCreationHandling = Newtonsoft.Json.ObjectCreationHandling.Replace,
            TypeNameHandling = Newtonsoft.Json.TypeNameHandling.Objects,
            TypeNameAssemblyFormatHandling = Newtonsoft.Json.TypeNameAssemblyFormatHandling.Simple,
            SerializationBinder = new Binder(allowList),
        };
    }
    public TypeAllowList AllowList { get; }
    public static TypedJson Create(params Type[] allowedTypes) => new(new TypeAllowList(allowedTypes));
    public string Serialize(object record) => Newtonsoft.Json.JsonConvert.SerializeObject(record, typeof(object), settings);
    public bool TryDeserialize<T>(string json, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value, out string error)
    {
        try { value = Newtonsoft.Json.JsonConvert.DeserializeObject<T>(json, settings); }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or InvalidCastException) { value = default; error = e.Message; return false; }
        error = value is null ? "the JSON holds no record" : "";
        return value is not null;
    }
}
public static class SettingsLoader
{
    public static string Directory { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "settings");
    public static T Load<T>() where T : class, new()
    {
        string path = Path.Combine(Directory, typeof(T).Name + ".json");
        if (!File.Exists(path))
            return new T();
        if (Json.TryDeserialize<T>(File.ReadAllText(path), out T? value, out string error))
            return value;
        Log.Error($"Settings {typeof(T).Name} could not be read ({error}); using defaults.");
        return new T();
    }
}
