using System.Runtime.CompilerServices;

namespace Coachline.Desktop;

/// <summary>What holds for a whole picture, in the rows that "scene.glsl" reads.</summary>
struct SceneConstants
{
    public const int MaxLamps = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 Bend;
    public Vector4 ToLight;
    public Vector4 Sunlight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 SunGlow;
    public Vector4 ToSun;

    /// <summary>The way from the eye to the camera's subject, and how far it is.</summary>
    public Vector4 Subject;

    public LampRows Lamps;

    /// <summary>
    /// The one conversion between the engine's pictures and OpenGL's: depth runs from -1 rather than 0, and the top row comes
    /// first in memory, as in every other texture. That also turns the engine's clockwise fronts into OpenGL's anticlockwise
    /// ones.
    /// </summary>
    public static Matrix4x4 ToOpenGl { get; } = Matrix4x4.CreateScale(1, -1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    [InlineArray(MaxLamps)]
    public struct LampRows
    {
        Lamp first;
    }

    /// <summary>A point or spot light: its place and reach, the axis and edge of its cone, and its colour.</summary>
    public readonly record struct Lamp(Vector4 Place, Vector4 Aim, Vector4 Light);
}

/// <summary>What holds for one draw, in the rows that "draw.glsl" reads.</summary>
struct DrawConstants
{
    public Matrix4x4 Model;
    public Vector4 Tint;
    public Vector4 Tiling;
    public Vector4 Emission;
    public Vector4 Finish;

    /// <summary>Of the model's axes; W is 1 where back faces are lit as the front.</summary>
    public Vector4 InverseScaleSquared;
    public Vector4 ToLightmapU;
    public Vector4 ToLightmapV;
    public Vector4 Lighting;
}
