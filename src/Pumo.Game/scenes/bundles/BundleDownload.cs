using System.Security.Cryptography;
using System.Text;

namespace Pumo.Game;

/// <summary>Fetches a bundle. One with a version is kept on the disk and fetched again only when the version changes.</summary>
public sealed class BundleDownload : IDisposable
{
    readonly string? cacheFile;
    byte[]? cached;
    readonly HttpTransfer? transfer;

    public BundleDownload(string address, int? version = null)
    {
        if (version is not null && Device.DataFolder is { } folder)
        {
            string name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
            cacheFile = Path.Combine(folder, "bundles", name, $"{version}.zip");
            UseDisk(() => cached = File.Exists(cacheFile) ? File.ReadAllBytes(cacheFile) : null);
        }

        transfer = cached is null ? Http.Get(address) : null;
    }

    public bool IsDone => transfer?.IsDone ?? true;

    public string? Error => transfer?.Error;

    /// <summary>The bundle of a download that has ended without an error.</summary>
    /// <exception cref="InvalidDataException">It is damaged. It is not kept, so the next download fetches it afresh.</exception>
    public ContentBundle Take()
    {
        try
        {
            var bundle = new ContentBundle(cached ?? transfer!.Bytes);
            if (cached is null)
                UseDisk(Store);

            return bundle;
        }
        catch (InvalidDataException)
        {
            UseDisk(Forget);
            throw;
        }
    }

    public void Dispose() => transfer?.Dispose();

    void Store()
    {
        Forget();
        Directory.CreateDirectory(Path.GetDirectoryName(cacheFile)!);
        File.WriteAllBytes(cacheFile!, transfer!.Bytes);
    }

    /// <summary>Drops every version of this address.</summary>
    void Forget()
    {
        var versions = new FileInfo(cacheFile!).Directory!;
        if (versions.Exists)
            versions.Delete(recursive: true);
    }

    /// <summary>The cache only saves time, so a disk that fails is no reason to fail the download.</summary>
    void UseDisk(Action access)
    {
        try
        {
            if (cacheFile is not null)
                access();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The bundle cache cannot be used: " + failure.Message);
        }
    }
}
