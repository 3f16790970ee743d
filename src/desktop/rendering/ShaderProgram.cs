/*
 * Builds a program from two shader files and sends it constants. The constructor expands includes,
 * puts the switches in front, and ties each sampler to its texture unit for good. After that,
 * SetScene and Use both pass through Set, which copies a struct into the shader as rows of four
 * floats.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
enum TextureSlot { ColorMap, EmissionMap, Lightmap, ShadowMap }

/// <summary>A pair of shaders from "assets/shaders". Their constants arrive as two arrays of rows, "scene" and "draw".</summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly uint id;
    readonly int sceneLocation;
    readonly int drawLocation;

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
    {
        // GLSL wants the version first, so it goes here and not in the files.
        var header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        var shader = Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        id = shader.Id;
        // Raylib hands back its default shader when compiling fails, so that id also means
        // failure.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver cannot compile the shader '{fragmentFile}'.");

        sceneLocation = Raylib.GetShaderLocation(shader, "scene");
        drawLocation = Raylib.GetShaderLocation(shader, "draw");
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            var name = slot.ToString();
            // ColorMap becomes "colorMap", and the enum's value is its texture unit.
            var location = Raylib.GetShaderLocation(shader, char.ToLowerInvariant(name[0]) + name[1..]);
            Raylib.SetShaderValue(shader, location, (int)slot, ShaderUniformDataType.Int);
        }
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    /// <summary>Makes this the program that draws, with these "draw" rows.</summary>
    public void Use<T>(in T rows) where T : unmanaged => Set(drawLocation, rows);

    public void SetScene(in SceneConstants rows) => Set(sceneLocation, rows);

    /// <summary>
    /// Included files are expanded in turn, so they must not include one another in a circle.
    /// </summary>
    static string Source(string file) =>
        Include().Replace(AssetFiles.Text($"shaders/{file}"), match => Source(match.Groups[1].Value));

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    void Set<T>(int location, in T rows) where T : unmanaged
    {
        // Uniforms go to the enabled program, so SetScene switches programs too. DrawConstants, at
        // 192 bytes, makes 192 / 16 = 12 rows.
        Rlgl.EnableShader(id);
        fixed (T* address = &rows)
            Rlgl.SetUniform(location, address, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
    }
}
