namespace Purlwick.Platform.Storage;

/// <summary>Tells the failures that a disk can cause from faults of the program.</summary>
internal static class FileFailures
{
    extension(Exception error)
    {
        public bool IsFileFailure => error is IOException or UnauthorizedAccessException;
    }
}
