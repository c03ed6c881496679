using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Nolu.Serialization;

namespace Nolu.SaveSystem;

/// <summary>A store of numbers, texts, flags, time stamps and whole objects by text key.</summary>
public abstract class BaseSaveController
{
    private const string UnreadableSuffix = "_Unreadable";

    public abstract void Initialize();

    /// <summary>Forgets that there are pending changes, in a store that keeps track of them.</summary>
    public virtual void ClearDirtyState()
    {
    }

    /// <summary>Writes pending changes; true when something was written.</summary>
    public abstract bool Save(bool useBackup = true);

    public abstract void DeleteAll();

    public abstract void DeleteKey(string key);

    public abstract bool HasKey(string key);

    public abstract float GetFloat(string key, float defaultValue = 0);

    public abstract int GetInt(string key, int defaultValue = 0);

    public abstract string GetString(string key, string defaultValue = "");

    public abstract void SetFloat(string key, float value);

    public abstract void SetInt(string key, int value);

    public abstract void SetString(string key, string value);

    /// <summary>The stored object; the default when there is none or it does not decode.</summary>
    [return: NotNullIfNotNull(nameof(defaultT))]
    public virtual T? GetObject<T>(string key, T? defaultT = default) =>
        SerializationUtility.DeserializeFromBase64(GetString(key), defaultT);

    public virtual void GetObject<T>(string key, out T? obj, T? defaultT) => obj = GetObject(key, defaultT);

    /// <summary>An object that cannot be encoded leaves the stored one in place.</summary>
    public virtual void SetObject(string key, object obj)
    {
        if (SerializationUtility.SerializeToBase64(obj) is { Length: > 0 } text)
            SetString(key, text);
    }

    public int IncrementCounter(string counter, int defaultValue = 0)
    {
        var count = GetInt(counter, defaultValue) + 1;
        SetInt(counter, count);
        return count;
    }

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, -1) switch
    {
        0 => false,
        1 => true,
        _ => defaultValue,
    };

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public DateTime GetTimestamp(string key, DateTime defaultValue)
    {
        var binary = long.Parse(GetString(key, "0"), CultureInfo.InvariantCulture);
        return binary == 0 ? defaultValue : DateTime.FromBinary(binary);
    }

    public void SetTimestamp(string key, DateTime time) =>
        SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Sets aside a text that could not be read, so that starting afresh never destroys it. It goes under the key
    /// followed by "_Unreadable", or "_Unreadable2" and so on when another text lies there already.
    /// </summary>
    /// <returns>The key under which the text now lies.</returns>
    public string KeepUnreadable(string key, string text)
    {
        var sideKey = key + UnreadableSuffix;
        for (var copy = 2; HasKey(sideKey) && GetString(sideKey) != text; copy++)
            sideKey = key + UnreadableSuffix + copy;

        SetString(sideKey, text);
        return sideKey;
    }
}
