namespace Palisade.Game.Core;

public static class MathExtensionMethods
{
    /// <summary>Bends a ray along the world's X and Y, each by at most a third of the amount.</summary>
    public static Ray Distort(this Ray ray, float amount)
    {
        if (Scalar.Approximately(amount, 0))
        {
            return ray;
        }

        float limit = MathF.Abs(amount) / 3;
        float dx = Math.Clamp(Rng.Range(-amount, amount), -limit, limit);
        float dy = Math.Clamp(Rng.Range(-amount, amount), -limit, limit);
        return new Ray(ray.Origin, ray.Direction + new Vector3(dx, dy, 0));
    }

    /// <summary>Moves a screen point diagonally, in a random one of the four directions.</summary>
    public static Vector3 DistortScreenVector(this Vector3 vector, float amount) =>
        vector + amount / 2 * new Vector3(Screen.Width * RandomSign(), Screen.Height * RandomSign(), 0);

    /// <summary>Numbers the first elements from 0.</summary>
    public static void GenerateUntil(this int[] array, int count)
    {
        for (int i = 0; i < count; i++)
        {
            array[i] = i;
        }
    }

    private static int RandomSign() => Rng.Value < 0.5f ? -1 : 1;
}
