using System.Numerics;
using System.Runtime.CompilerServices;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// Sums up what a picture is drawn from, so that an unchanged sum stands for an unchanged picture.
/// </summary>
internal struct Fingerprint
{
    private const ulong Prime = 0x100000001B3;

    private ulong sum;

    public Fingerprint() => sum = 0xCBF29CE484222325;

    public readonly ulong Value => sum;

    public void Add(ulong bits) => sum = (sum ^ bits) * Prime ^ (sum >> 29);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Size);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(matrix.Translation);
    }

    /// <summary>The colours it paints in, which may change while it is shared.</summary>
    public void Add(Material? material)
    {
        AddIdentity(material);
        if (material is null)
            return;

        Add(material.Body);
        Add(material.Glow);
        Add(material.Alternative);
        Add(material.Tint);
        Add(material.GreyscaleLevel);
    }

    /// <summary>Which object it is, not what it holds; null counts too.</summary>
    public void AddIdentity(object? item) => Add(item is null ? 0 : RuntimeHelpers.GetHashCode(item) + 1);

    public void Add(ReadOnlySpan<char> text)
    {
        Add(text.Length);
        foreach (var character in text)
            Add(character);
    }
}
