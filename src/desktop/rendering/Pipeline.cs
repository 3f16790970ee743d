using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>The ways in which triangles meet the picture. All colours are premultiplied by their alpha.</summary>
static class Pipeline
{
    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Unless the picture keeps its coverage in alpha, what is blended only dims the glow stored there.</summary>
    public static void Blended(bool keepsAlpha)
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(
            Gl.One, Gl.OneMinusSourceAlpha, keepsAlpha ? Gl.One : Gl.Zero, Gl.OneMinusSourceAlpha, Gl.Add, Gl.Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void Flat()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
    }

    public static void Faces(bool twoSided, bool mirrored = false)
    {
        if (twoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Gl.SetClockwiseFront(mirrored);
    }

    /// <summary>Runs the current program, which has "screen.vert" as its vertex shader, over the whole picture.</summary>
    public static void CoverPicture(VertexBuffer empty)
    {
        Rlgl.DisableBackfaceCulling();
        empty.Bind();
        Rlgl.DrawVertexArray(0, 3);
    }

    public static void Clear(Color color)
    {
        var packed = color.Shade(color.A).Pack();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Gl.Clear(color: true);
    }
}
