/*
 * Records mesh draws that a render pass can hand to IRenderContext.Execute: Rent takes a buffer
 * from a stack kept for the current run, DrawMesh appends to it in call order, and Dispose makes
 * it available to the next Rent.
 */
namespace Jumpseat.Engine.Rendering;

/// <summary>A named list of draws. Buffers are pooled; disposing one clears it and gives it back.</summary>
public sealed class CommandBuffer : IDisposable
{
    static readonly PerRun<Stack<CommandBuffer>> pool = new(() => new Stack<CommandBuffer>());

    readonly List<(Look Look, Matrix4x4 Transform)> draws = [];

    CommandBuffer()
    {
    }

    public string Name { get; private set; } = "";

    public IReadOnlyList<(Look Look, Matrix4x4 Transform)> Draws => draws;

    public static CommandBuffer Rent(string name)
    {
        // A spare was emptied by Dispose, so only its name has to be set.
        var buffer = pool.Value.TryPop(out var spare) ? spare : new CommandBuffer();
        buffer.Name = name;
        return buffer;
    }

    public void DrawMesh(Mesh mesh, Matrix4x4 transform, Material material) => draws.Add((new Look(mesh, material), transform));

    public void Dispose()
    {
        draws.Clear();
        pool.Value.Push(this);
    }
}
