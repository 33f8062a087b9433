/*
 * Encrypts with a key derived from the pass phrase and a fresh random salt, so equal plain bytes
 * give a different blob on each call. Encrypt puts salt and vector in front of the cipher text,
 * and Decrypt finds them there; both build their cipher in Cipher. The text overloads wrap the
 * same path in UTF-8 and Base64.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace TarnwickGames.DunmereModule;

/// <summary>Turns plain bytes into a store blob and back: salt, vector, then Rijndael-256 cipher text in CBC mode.</summary>
public sealed class Encryptor(string keyPhrase)
{
    public const int Keysize = 256;
    public const int DerivationIterations = 1000;
    private const int BlockBytes = Keysize / 8;
    private const int HeaderBytes = 2 * BlockBytes;

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    public byte[] Encrypt(byte[] plain)
    {
        byte[] header = [.. Generate256BitsOfRandomEntropy(), .. Generate256BitsOfRandomEntropy()];
        return [.. header, .. Cipher(encrypting: true, header).DoFinal(plain)];
    }

    /// <summary>Throws when the blob is cut short or its padding is wrong, as it nearly always is under another pass phrase.</summary>
    public byte[] Decrypt(byte[] blob)
    {
        // Padding adds at least one byte, so the shortest blob is 64 header bytes and one 32-byte
        // block, 96 in all.
        if (blob.Length <= HeaderBytes || blob.Length % BlockBytes != 0)
            throw new CryptographicException($"{blob.Length} bytes are not a salt, a vector and whole cipher blocks.");
        return Cipher(encrypting: false, blob).DoFinal(blob, HeaderBytes, blob.Length - HeaderBytes);
    }

    public string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public string Decrypt(string base64) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64)));

    /// <summary>
    /// Reads the salt from bytes 0 to 31 and the vector from 32 to 63, so Decrypt can pass its
    /// whole blob as the header.
    /// </summary>
    private PaddedBufferedBlockCipher Cipher(bool encrypting, byte[] header)
    {
        var salt = header.AsSpan(0, BlockBytes);
        var key = Rfc2898DeriveBytes.Pbkdf2(keyPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), header, BlockBytes, BlockBytes));
        return cipher;
    }
}
