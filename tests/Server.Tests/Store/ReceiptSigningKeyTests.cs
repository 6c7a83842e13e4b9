/*
 * Tests the key that signs store receipts on this install. LoadOrCreate makes the key file in the
 * data folder or reads the one already there, Sign returns a base64 signature, and PublicKeyPem is
 * enough to verify it. Each test works in its own temporary folder, which Dispose deletes with the
 * key inside.
 */
using System.Security.Cryptography;
using System.Text;
using Cafe.Engine.Storage;
using Cafe.Server.Store;

namespace Cafe.Server.Tests.Store;

/// <summary>The install's store key: made once, kept private, and its signatures checked by its public half only.</summary>
public sealed class ReceiptSigningKeyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cafe-store-key-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_key_is_made_once_per_install_and_kept_for_its_owner_only()
    {
        using var first = ReceiptSigningKey.LoadOrCreate(new DataFolder(folder));
        // The second load finds the file written by the first, so an equal public key shows it was
        // read and not made anew.
        using var again = ReceiptSigningKey.LoadOrCreate(new DataFolder(folder));

        Assert.Equal(first.PublicKeyPem, again.PublicKeyPem);
        Assert.DoesNotContain("PRIVATE", first.PublicKeyPem, StringComparison.Ordinal);
        // Unix file modes are not supported on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, ReceiptSigningKey.FileName)));
        }
    }

    [Fact]
    public void A_signature_checks_out_with_the_public_key_for_its_own_receipt_only()
    {
        using var key = ReceiptSigningKey.LoadOrCreate(new DataFolder(folder));
        using var check = ECDsa.Create();
        check.ImportFromPem(key.PublicKeyPem);

        var signature = Convert.FromBase64String(key.Sign("{\"orderId\":\"a\"}"));

        // The signature covers the UTF-8 bytes of the receipt under SHA-256. Changing the order id
        // from a to b is enough to make it fail.
        Assert.True(check.VerifyData(Encoding.UTF8.GetBytes("{\"orderId\":\"a\"}"), signature, HashAlgorithmName.SHA256));
        Assert.False(check.VerifyData(Encoding.UTF8.GetBytes("{\"orderId\":\"b\"}"), signature, HashAlgorithmName.SHA256));
    }

    [Fact]
    public void A_damaged_key_file_fails_naming_the_file()
    {
        var path = Path.Combine(folder, ReceiptSigningKey.FileName);
        // The file is planted before the first load, so its directory may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "not a key");

        // A damaged key must raise an error and not be replaced silently, since a new key would
        // not match signatures made with the old one.
        var error = Assert.Throws<InvalidDataException>(() => ReceiptSigningKey.LoadOrCreate(new DataFolder(folder)));

        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }
}
