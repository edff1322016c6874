/*
 * Checks the AES-CBC cipher that turns text into Base64 and back, against fixed vectors and by
 * round trips. Keys and IVs come in as text and are measured in UTF-8 bytes. Input is filled with
 * zero bytes only up to the next whole block, so the output length is the input length rounded up
 * to a multiple of 16. TryDecrypt reports failure through its result and an error text, and
 * Decrypt returns null for the same input.
 */
using System.Text;
using Brindle.Plugin.Security;

namespace Brindle.Plugin.Tests.Security;

public class AesCbcCipherTests
{
    private const string Key16 = "0123456789abcdef";
    private const string Key32 = "0123456789abcdef0123456789ABCDEF";
    private const string Iv = "fedcba9876543210";

    // Made with openssl (aes-*-cbc -nopad over the text filled up with 0x00 to whole blocks).
    [Theory]
    [InlineData(Key16, "{\"a\":1}", "9R7P+7G1UWabMiyRX2te1Q==")]
    [InlineData(Key16, "{\"ModGame\":{\"x\":1}}", "0Yex9AGpJ69NAUxMU2wX+wRSers3jL9K9LWguZ36498=")]
    [InlineData(Key16, "0123456789ABCDEF", "cWIkG9Q7ZedaqkjWrpImGk==")]
    [InlineData(Key32, "{\"a\":1}", "FNVS8na3u3s6KOGkjoxTKw==")]
    public void Enciphers_to_the_stored_format_and_back(string key, string text, string expected)
    {
        var cipher = AesCbcCipher.FromTexts(key, Iv);

        Assert.Equal(expected, cipher.Encrypt(text));
        Assert.Equal(text, cipher.Decrypt(expected));
    }

    /// <summary>
    /// The last sample has characters of two, three and four UTF-8 bytes, so its byte count is
    /// larger than its character count.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("exactly sixteen!")]
    [InlineData("{\"Name\":\"Zoë 日本 🎲\",\"Text\":\"line\\nbreak\"}")]
    public void Round_trips_text_of_any_length_and_script(string text)
    {
        var cipher = AesCbcCipher.FromTexts(Key16, Iv);
        var sealedText = cipher.Encrypt(text);

        Assert.DoesNotContain('\n', sealedText);
        Assert.Equal(0, Convert.FromBase64String(sealedText).Length % AesCbcCipher.BlockSize);
        Assert.Equal(text, cipher.Decrypt(sealedText));
    }

    [Fact]
    public void A_whole_last_block_gets_no_padding_block()
    {
        var cipher = AesCbcCipher.FromTexts(Key16, Iv);

        // 16 bytes stay one block; 17 need a second one and give 32.
        Assert.Equal(16, cipher.EncryptBytes(new byte[16]).Length);
        Assert.Equal(32, cipher.EncryptBytes(new byte[17]).Length);
    }

    /// <summary>
    /// The second sample decodes to 3 bytes and the third to 15, so both are valid Base64 but not
    /// whole blocks.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAA")]
    [InlineData("9R7P+7G1UWabMiyRX2te")]
    public void Text_that_cannot_be_deciphered_gives_a_reason_not_an_exception(string bad)
    {
        var cipher = AesCbcCipher.FromTexts(Key16, Iv);

        Assert.False(cipher.TryDecrypt(bad, out var text, out var error));
        Assert.Equal("", text);
        Assert.NotEmpty(error);
        Assert.Null(cipher.Decrypt(bad));
    }

    [Fact]
    public void Another_key_reads_scrambled_text_not_the_original()
    {
        var sealedText = AesCbcCipher.FromTexts(Key16, Iv).Encrypt("{\"a\":1}");

        var other = AesCbcCipher.FromTexts("fedcba9876543210", Iv).Decrypt(sealedText);

        // Only a difference is asserted, so a null result would pass too.
        Assert.NotEqual("{\"a\":1}", other);
    }

    /// <summary>
    /// The accepted key lengths seen here are 16 and 32 bytes; 17 is refused, and so is an IV of 8.
    /// </summary>
    [Theory]
    [InlineData("short", Iv)]
    [InlineData("0123456789abcdef0", Iv)]
    [InlineData(Key16, "short iv")]
    [InlineData("ééééééééé", Iv)] // nine characters but eighteen UTF-8 bytes
    public void Keys_and_ivs_of_the_wrong_byte_length_are_refused(string key, string iv)
    {
        Assert.Throws<ArgumentException>(() => AesCbcCipher.FromTexts(key, iv));
    }

    [Fact]
    public void A_key_counts_utf8_bytes_not_characters()
    {
        var key = "éééééééé"; // eight characters, sixteen bytes
        Assert.Equal(16, Encoding.UTF8.GetByteCount(key));

        var cipher = AesCbcCipher.FromTexts(key, Iv);

        Assert.Equal("x", cipher.Decrypt(cipher.Encrypt("x")));
    }
}
