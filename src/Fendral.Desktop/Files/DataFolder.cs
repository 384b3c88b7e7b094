namespace Fendral.Desktop.Files;

/// <summary>The folder that holds a player's files. While it is open, no other copy of the game can open it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly string _path;
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        ProveWritable();
        _lock = TakeLock();
        Log = new FileLog(new CappedLineFile(PathOf("fendral.log")));
        Preferences = new JsonPreferenceFile(PathOf("preferences.json"), Log);
    }

    public FileLog Log { get; }

    public JsonPreferenceFile Preferences { get; }

    /// <summary>Opens a folder, or else the user's own, and creates it if need be.</summary>
    /// <exception cref="DataFolderException">It is unusable, or in use.</exception>
    public static DataFolder Open(string? path = null)
    {
        path ??= UsersOwnPath();
        try
        {
            return new DataFolder(path);
        }
        catch (Exception error) when (error.IsFileError || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{path}\" cannot be used: {error.Message}");
        }
    }

    public string PathOf(string fileName) => Path.Combine(_path, fileName);

    public void Dispose() => _lock.Dispose();

    private static string UsersOwnPath() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fendral");

    // The probe's own name would only confuse the player, so the message names the folder.
    private void ProveWritable()
    {
        try
        {
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error.IsFileError)
        {
            throw new DataFolderException($"The data folder \"{_path}\" cannot be used: no file can be written in it.");
        }
    }

    // The system drops the lock with the process, so a killed game never leaves a stale one.
    private FileStream TakeLock()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new DataFolderException($"Fendral is already running on the data folder \"{_path}\".");
        }
    }
}

/// <summary>Says, in one line fit for the player, why the data folder did not open.</summary>
public sealed class DataFolderException(string message) : Exception(message);
