/*
 * Checks that a deep copy keeps cycles and shared references while standing apart from its source,
 * and that RSA data wrapped with the private key comes back through the public one.
 */
using System.Security.Cryptography;
using Nolu.Serialization;
using RSAExtensions;

namespace Nolu.Tests.Serialization;

public sealed class DeepCopyTests
{
    [Fact]
    public void A_copy_has_the_shape_of_its_source_and_shares_nothing_with_it()
    {
        var knot = new Knot { value = 1, scratch = 9 };
        knot.next = knot;
        Dictionary<Knot, HashSet<Knot>> source = new() { [knot] = [knot] };

        var copy = source.DeepCopy();

        var twin = copy.Keys.Single();
        twin.value++;
        // Raising the twin to 2 leaves the source at 1, and scratch comes back as 0, not 9,
        // because it is marked NonSerialized.
        Assert.Equal((1, 2, 0), (knot.value, twin.value, twin.scratch));
        Assert.Same(twin, twin.next);
        // Knot hashes by reference, so these lookups work only if the copied dictionary and set
        // were built on the new objects.
        Assert.Contains(twin, copy[twin]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(122)]
    public void The_public_key_reads_what_the_private_key_wrapped(int length)
    {
        using var rsa = RSA.Create(1024);
        byte[] data = [.. Enumerable.Range(0, length).Select(i => (byte)i)];

        Assert.Equal(data, rsa.PublicDecryption(rsa.PrivateEncryption(data)));
    }

    private sealed class Knot
    {
        public int value;
        public Knot? next;

        [NonSerialized]
        public int scratch;
    }
}
