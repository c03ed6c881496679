namespace ZundraTools.Core.Extensions;

/// <summary>Ranges, divisions and remapping of numbers.</summary>
public static class MathX
{
    public static bool Inside(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>The truncating quotient and a remainder with the sign of <paramref name="p"/>; by 0, the quotient is 0.</summary>
    public static int EuclidianDivision(int p, int d, out int r)
    {
        switch (d)
        {
            case 0:
                r = p;
                return 0;
            case -1:
                r = 0;
                return -p;
            default:
                r = p % d;
                return p / d;
        }
    }

    /// <summary>The greatest common divisor; with a zero, the other number.</summary>
    public static int PGCD(int a, int b)
    {
        (a, b) = (Math.Abs(a), Math.Abs(b));
        while (b != 0)
            (a, b) = (b, a % b);
        return a;
    }

    public static float Remap(float value, float iMin, float iMax, float fMin, float fMax)
    {
        var t = iMin == iMax ? 0 : Math.Clamp((value - iMin) / (iMax - iMin), 0, 1);
        return fMin + ((fMax - fMin) * t);
    }
}
