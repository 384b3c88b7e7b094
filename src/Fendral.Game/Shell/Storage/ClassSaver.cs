namespace Fendral.Game.Shell;

/// <summary>A slot that holds one whole record between runs.</summary>
public interface ClassSaver
{
    bool ExistsSerializationFile();

    /// <summary>The record reaches the disk with the next save of the preference store.</summary>
    void SerializingClass<T>(T record);

    /// <summary>A new copy of the stored record, or null when there is none or it cannot be read.</summary>
    T? GetDeserializingClass<T>()
        where T : class;
}

/// <param name="fileName">The slot's preference key.</param>
public sealed class ClassSaverToJson(string fileName) : ClassSaver
{
    public bool ExistsSerializationFile() => Preferences.GetString(fileName).Length > 0;

    public void SerializingClass<T>(T record) => Preferences.SetString(fileName, StoredJson.ToText(record));

    public T? GetDeserializingClass<T>()
        where T : class => StoredJson.Read<T>(fileName);
}
