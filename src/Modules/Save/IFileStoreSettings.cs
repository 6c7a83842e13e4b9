namespace Cafe.Modules.Save;

/// <summary>Where the server puts its copies of the save for download.</summary>
public interface IFileStoreSettings
{
    /// <summary>The file-store base address; empty when there is no file store.</summary>
    string S3BucketURL { get; }

    string EntryPoint { get; }

    /// <summary>Development builds read from the test folder of the file store.</summary>
    bool IsDevelopmentBuild { get; }
}
