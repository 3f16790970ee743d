/*
 * Uploads all of the list's flat vertices once, then draws them batch by batch, each with its own
 * texture and clip rectangle, blended over what the target already holds.
 */
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>Draws the screens' flat triangles over the current target.</summary>
sealed class OverlayPass(GpuStore store)
{
    readonly ShaderProgram program = new("overlay.vert", "overlay.frag");
    readonly VertexBuffer buffer = new();

    public void Draw(UiDrawList list, Vector2 size)
    {
        if (list.Vertices.IsEmpty)
            return;

        Pipeline.Flat();
        Pipeline.Blended(keepsAlpha: true);
        program.Use(new Vector4(size, 0, 0));
        buffer.Fill(list.Vertices, dimensions: 2);
        Rlgl.EnableScissorTest();
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip ?? new Rect(0, 0, size.X, size.Y);
            if (clip.IsEmpty)
                continue;
            var (from, to) = (Vector2.Round(clip.Position), Vector2.Round(clip.Position + clip.Size));
            // Scissor rows count up from the bottom while clips count down from the top: with a
            // height of 720, a clip from 100 to 150 starts at 720 - 150 = 570.
            Rlgl.Scissor((int)from.X, (int)(size.Y - to.Y), (int)(to.X - from.X), (int)(to.Y - from.Y));
            store.Bind(batch.Texture, TextureSlot.ColorMap);
            Rlgl.DrawVertexArray(batch.Start, batch.Count);
        }
        Rlgl.DisableScissorTest();
    }
}
