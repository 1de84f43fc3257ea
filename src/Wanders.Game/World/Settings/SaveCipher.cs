using System.Security.Cryptography;
using System.Text;

namespace Wanders.Game.World;

/// <summary>
/// The form of an exported game: AES-128 in CBC mode, as Base64. Every copy of the game has the key, so this hides nothing
/// from a determined reader and proves nothing about where a text came from.
/// </summary>
public static class SaveCipher
{
    /// <summary>Settings of 32 hexadecimal digits each.</summary>
    public const string KeySetting = "saveExportKey", VectorSetting = "saveExportVector";

    private const int BlockBytes = 16;

    public static string Encrypt(string text)
    {
        using var aes = Create();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Bytes(VectorSetting)));
    }

    public static string Decrypt(string base64)
    {
        using var aes = Create();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), Bytes(VectorSetting)));
    }

    /// <summary>Whether an exception is one that a bad text or a bad setting causes.</summary>
    public static bool Failed(Exception exception) => exception is FormatException or CryptographicException;

    private static Aes Create()
    {
        byte[] key = Bytes(KeySetting);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] Bytes(string setting) => Settings.Current.Text(setting) is { Length: 2 * BlockBytes } digits
        ? Convert.FromHexString(digits)
        : throw new FormatException($"The setting {setting} must be {2 * BlockBytes} hexadecimal digits.");
}
