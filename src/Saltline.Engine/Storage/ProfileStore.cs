namespace Saltline.Engine;

/// <summary>
/// The player's integers, floats and strings by key. An absent key, or one that holds another kind, reads as 0 or "".
/// </summary>
public sealed class ProfileStore
{
    private readonly Dictionary<string, object> values;
    private readonly Action<string, object>? save;

    /// <summary>An empty profile that lives in memory.</summary>
    public ProfileStore() => values = [];

    internal ProfileStore(Dictionary<string, object> values, Action<string, object> save) =>
        (this.values, this.save) = (values, save);

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Every key with its value, for tools that look at a profile whole.</summary>
    public IEnumerable<KeyValuePair<string, object>> All => values;

    public int GetInt(string key, int absent = 0) => Read(key, absent);

    public float GetFloat(string key, float absent = 0f) => Read(key, absent);

    public string GetString(string key, string absent = "") => Read(key, absent);

    public void SetInt(string key, int value) => Write(key, value);

    /// <summary>Adds to a counter, which stops at the ends of its range and does not wrap.</summary>
    public void AddInt(string key, int amount) =>
        SetInt(key, (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue));

    public void SetFloat(string key, float value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    private T Read<T>(string key, T absent) => values.GetValueOrDefault(key) is T value ? value : absent;

    private void Write<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        values[key] = value;
        save?.Invoke(key, value);
    }
}
