namespace Fendral.Desktop.Files;

/// <summary>Tells the failures that any file operation may meet from faults in the program.</summary>
public static class FileErrors
{
    extension(Exception error)
    {
        public bool IsFileError => error is IOException or UnauthorizedAccessException;
    }
}
