/*
 * Uploads a mesh the first time it is drawn and reuses it from then on, for the shadow pass and
 * the lit pass alike. EndFrame counts frames and, at intervals, disposes of what has gone undrawn
 * since the previous sweep.
 */
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Rendering.Meshes;

/// <summary>The meshes on the graphics card. Those that have not been shown for a while are dropped.</summary>
internal sealed class MeshCache
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private readonly HashSet<Mesh> _used = [];
    private int _frame;

    public void Draw(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var uploaded))
        {
            _uploaded[mesh] = uploaded = new GpuMesh(mesh);
        }

        _used.Add(mesh);
        uploaded.Draw();
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        // A mesh drawn in frame 1 survives the sweep at 600 and goes at 1200; one last drawn in
        // frame 600 goes then too.
        foreach (var (mesh, uploaded) in _uploaded.Where(pair => !_used.Contains(pair.Key)).ToList())
        {
            uploaded.Dispose();
            _uploaded.Remove(mesh);
        }

        _used.Clear();
    }
}
