using System.Collections;
using System.Runtime.Serialization;
using Liftkeeper.Engine;
using Newtonsoft.Json;

namespace Module.General;

/// <summary>
/// A dictionary whose stored form is an ordered list of pairs, so hand-edited data may repeat keys or leave
/// reference keys empty. The key index is rebuilt from the list after every load and every removal: a repeated
/// key reaches its last pair, and empty keys and earlier repeats stay in the list (counted and enumerated) but
/// no key operation reaches them. Adding an existing key or copying into too small an array is logged, not thrown.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class SerializableDictionary<TKey, TValue> : SerializableDictionary, IDictionary<TKey, TValue>, ISerializationCallbackReceiver
    where TKey : notnull
{
    public const string DuplicateKeyMessage = "ArgumentException: An element with the same key already exists in the dictionary.";
    public const string ArrayIndexMessage = "ArgumentException: arrayIndex";

    [JsonProperty("list")]
    private List<SerializableKeyValuePair> list = new();

    private Dictionary<TKey, uint> keyPositions;

    public SerializableDictionary()
    {
        keyPositions = MakeKeyPositions(list);
    }

    public TValue this[TKey key]
    {
        get => list[(int)keyPositions[key]].Value;
        set
        {
            if (keyPositions.TryGetValue(key, out uint position))
            {
                list[(int)position].SetValue(value);
                return;
            }

            keyPositions[key] = (uint)list.Count;
            list.Add(new SerializableKeyValuePair(key, value));
        }
    }

    public ICollection<TKey> Keys
    {
        get
        {
            var keys = new TKey[list.Count];
            for (int i = 0; i < list.Count; i++)
                keys[i] = list[i].Key;
            return keys;
        }
    }

    public ICollection<TValue> Values
    {
        get
        {
            var values = new TValue[list.Count];
            for (int i = 0; i < list.Count; i++)
                values[i] = list[i].Value;
            return values;
        }
    }

    /// <summary>Pairs in the list, repeated and empty keys included.</summary>
    public int Count => list.Count;

    public bool IsReadOnly => false;

    public bool ContainsKey(TKey key) => keyPositions.ContainsKey(key);

    public void Add(TKey key, TValue value)
    {
        if (keyPositions.ContainsKey(key))
        {
            Log.Error(DuplicateKeyMessage);
            return;
        }

        keyPositions[key] = (uint)list.Count;
        list.Add(new SerializableKeyValuePair(key, value));
    }

    public bool Remove(TKey key)
    {
        if (!keyPositions.TryGetValue(key, out uint position))
            return false;
        list.RemoveAt((int)position);
        keyPositions = MakeKeyPositions(list);
        return true;
    }

    public bool TryGetValue(TKey key, out TValue value)
    {
        value = default!;
        if (!keyPositions.TryGetValue(key, out uint position))
            return false;
        value = list[(int)position].Value;
        return true;
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public void Clear()
    {
        list.Clear();
        keyPositions.Clear();
    }

    /// <summary>Compares keys only; the pair's value is not looked at.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        int count = Count;
        if (array.Length - arrayIndex < count)
        {
            Log.Error(ArrayIndexMessage);
            return;
        }

        for (int i = 0; i < count; i++)
            array[arrayIndex + i] = new KeyValuePair<TKey, TValue>(list[i].Key, list[i].Value);
    }

    /// <summary>Removes by key; the pair's value is not looked at.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (SerializableKeyValuePair pair in list)
            yield return new KeyValuePair<TKey, TValue>(pair.Key, pair.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override Dictionary<int, int> GetKeysFirstIndexes()
    {
        var result = new Dictionary<int, int>();
        var firsts = new List<(TKey Key, int Position)>();
        for (int i = 0; i < list.Count; i++)
        {
            TKey key = list[i].Key;
            int found = -1;
            foreach ((TKey firstKey, int position) in firsts)
            {
                // A recorded empty key counts as equal to every later key, as the view expects.
                if (firstKey is null || firstKey.Equals(key))
                {
                    found = position;
                    break;
                }
            }

            if (found < 0)
            {
                firsts.Add((key, i));
                found = i;
            }

            result[i] = found;
        }

        return result;
    }

    public void OnBeforeSerialize()
    {
    }

    public void OnAfterDeserialize()
    {
        list ??= new List<SerializableKeyValuePair>();
        keyPositions = MakeKeyPositions(list);
    }

    [OnDeserialized]
    private void OnDeserializedHook(StreamingContext context) => OnAfterDeserialize();

    private static Dictionary<TKey, uint> MakeKeyPositions(List<SerializableKeyValuePair> pairs)
    {
        var map = new Dictionary<TKey, uint>(pairs.Count);
        for (int i = 0; i < pairs.Count; i++)
        {
            TKey key = pairs[i].Key;
            if (key is null)
                continue;
            map[key] = (uint)i;
        }

        return map;
    }

    /// <summary>One stored pair; setting an existing key's value changes its pair in place.</summary>
    public sealed class SerializableKeyValuePair
    {
        public TKey Key;
        public TValue Value;

        public SerializableKeyValuePair(TKey key, TValue value)
        {
            Key = key;
            Value = value;
        }

        public void SetValue(TValue value) => Value = value;
    }
}
