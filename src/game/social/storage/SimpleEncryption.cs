/*
 * Turns text into Base64 of its AES-ECB encryption and back, with one Aes object held in the state
 * of the current run. Ints are reduced to text and floats to ints, so everything passes through
 * EncryptString and DecryptString.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brimlow.SocialApi;

/// <summary>
/// The cipher of the stored entries. Equal texts encipher alike, which is how an enciphered name is found again.
/// </summary>
public static class SimpleEncryption
{
    public static string key => Installation.Current.CipherKey;

    static Aes provider => Run.Current.State<Cipher>().Aes ?? SetupProvider();

    /// <summary>
    /// Reads the key anew, whereas provider keeps using an existing Aes as it is. The key must give
    /// 16, 24 or 32 ASCII bytes, or Aes refuses it.
    /// </summary>
    public static Aes SetupProvider()
    {
        var aes = Run.Current.State<Cipher>().Aes ??= Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }

    public static string EncryptString(string text) =>
        Convert.ToBase64String(provider.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public static string DecryptString(string text) =>
        Encoding.UTF8.GetString(provider.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));

    /// <summary>
    /// The value 1 becomes bytes 1, 0, 0, 0, then "AQAAAA==", and that text is enciphered.
    /// </summary>
    public static string EncryptInt(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return EncryptString(Convert.ToBase64String(bytes));
    }

    public static int DecryptInt(string text) =>
        BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(DecryptString(text)));

    /// <summary>
    /// Passes on the raw bits, so the exact float returns without rounding.
    /// </summary>
    public static string EncryptFloat(float value) => EncryptInt(BitConverter.SingleToInt32Bits(value));

    public static float DecryptFloat(string text) => BitConverter.Int32BitsToSingle(DecryptInt(text));

    sealed class Cipher : IDisposable
    {
        public Aes? Aes;

        public void Dispose() => Aes?.Dispose();
    }
}
