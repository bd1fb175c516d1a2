using System.Numerics;
using PowerSpire.Platform.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Color = PowerSpire.Platform.Core.Color;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The textured quads one frame sent to the GPU, kept so the benchmark can replay them with plain Raylib-cs calls
/// and compare the engine's drawing with a bare loop drawing the same picture. Valid while the painted textures live.
/// </summary>
public sealed class RecordedFrame
{
    private readonly List<Run> _runs = [];
    private readonly List<Vector4> _vertices = [];

    /// <summary>Quads recorded.</summary>
    public int QuadCount => _vertices.Count / 4;

    /// <summary>Texture switches the frame made (each is a separate draw call).</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>Draws the recorded quads into the back buffer as one bare frame.</summary>
    public void Replay(Color clear)
    {
        RL.BeginDrawing();
        RL.ClearBackground(RaylibColors.Straight(clear with { A = 1f }));
        Rlgl.DisableBackfaceCulling();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var run in _runs)
        {
            Rlgl.CheckRenderBatchLimit(run.Count);
            Rlgl.SetTexture(run.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(run.Color.R, run.Color.G, run.Color.B, run.Color.A);
            for (var i = run.First; i < run.First + run.Count; i++)
            {
                var v = _vertices[i];
                Rlgl.TexCoord2f(v.Z, v.W);
                Rlgl.Vertex2f(v.X, v.Y);
            }

            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        RL.EndBlendMode();
        RL.EndDrawing();
    }

    internal void BeginRun(uint texture, Raylib_cs.Color color)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != texture)
        {
            TextureSwitches++;
        }

        _runs.Add(new Run(texture, color, _vertices.Count, 0));
    }

    internal void Vertex(float x, float y, float u, float v)
    {
        _vertices.Add(new Vector4(x, y, u, v));
        var last = _runs[^1];
        _runs[^1] = last with { Count = last.Count + 1 };
    }

    private readonly record struct Run(uint Texture, Raylib_cs.Color Color, int First, int Count);
}
