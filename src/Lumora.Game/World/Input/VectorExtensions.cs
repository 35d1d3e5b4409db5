/*
 * Returns changed copies of value types, so the caller has to assign the result: SetX(5) on (1, 2)
 * gives (5, 2) and leaves the original at (1, 2).
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };
}
