using System.Text;
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>The picture cache's hash is MurmurHash3's 128-bit x64 variant: its published values, and its reach into every byte.</summary>
public sealed class ContentHashTests
{
    [Theory]
    [InlineData("", "00000000000000000000000000000000")]
    [InlineData("The quick brown fox jumps over the lazy dog", "6c1b07bc7bbc4be347939ac4a93c437a")]
    public void Known_texts_hash_to_their_published_values(string text, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(ContentHash.Of(Encoding.ASCII.GetBytes(text))).ToLowerInvariant());

    [Fact]
    public void Every_byte_and_the_length_change_the_hash()
    {
        var data = Enumerable.Range(0, 37).Select(i => (byte)i).ToArray(); // two blocks and a tail of five
        var seen = new HashSet<string> { Convert.ToHexString(ContentHash.Of(data)) };
        for (var i = 0; i < data.Length; i++)
        {
            var changed = (byte[])data.Clone();
            changed[i] ^= 1;
            Assert.True(seen.Add(Convert.ToHexString(ContentHash.Of(changed))), $"flipping byte {i} left the hash as it was");
        }
        Assert.True(seen.Add(Convert.ToHexString(ContentHash.Of(data.AsSpan(0, 36)))), "a shorter input hashed the same");
    }
}
