using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop.Graphics;

/// <summary>A mesh's copy on the graphics device. The attribute locations are those of Shaders/mesh.glsl.</summary>
sealed unsafe class GlMesh : IDisposable
{
    const uint FirstInstanceAttribute = 5;
    const uint InstanceAttributes = 5;
    const uint HullAttribute = 10;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint array;
    readonly uint vertices;
    readonly uint indices;
    readonly uint hull;

    // Kept, because a mesh that moves has its hull made anew in every frame.
    readonly Dictionary<Vector3, Vector3> outward = [];
    readonly List<Vector3> directions = [];
    int version;
    int hullVersion;
    nuint vertexRoom;
    nuint indexRoom;

    public GlMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (array, vertices, indices, hull) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);

        // Position, normal, colour, uv and glow, as they lie in a Vertex.
        Point(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), offset: 0);
        Point(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), offset: 12);
        Point(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), offset: 24);
        Point(3, 2, VertexAttribPointerType.Float, sizeof(Vertex), offset: 28);
        Point(4, 1, VertexAttribPointerType.Float, sizeof(Vertex), offset: 36);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public void Draw(uint instanceBuffer, int first, int count)
    {
        gl.BindVertexArray(array);
        if (version != mesh.Version)
        {
            var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
            version = mesh.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            vertexRoom = Upload(gl, BufferTargetARB.ArrayBuffer, mesh.Vertices, vertexRoom, usage);
            indexRoom = Upload(gl, BufferTargetARB.ElementArrayBuffer, mesh.Indices, indexRoom, usage);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            Point(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, sizeof(Instance), first * sizeof(Instance) + (int)i * sizeof(Vector4));
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    /// <summary>Gives all vertices at one point the same outward direction, so that an outline doesn't crack at hard edges.</summary>
    public void PrepareHull()
    {
        if (hullVersion == mesh.Version)
        {
            return;
        }

        hullVersion = mesh.Version;
        outward.Clear();
        foreach (var vertex in mesh.Vertices)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(outward, vertex.Position, out _) += vertex.Normal;
        }

        directions.Clear();
        foreach (var vertex in mesh.Vertices)
        {
            directions.Add(outward[vertex.Position]);
        }

        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, hull);
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(directions), BufferUsageARB.StaticDraw);
        Point(HullAttribute, 3, VertexAttribPointerType.Float, sizeof(Vector3), offset: 0);
    }

    /// <summary>
    /// Writes into the bound buffer's storage, which is made anew only where it is too small: a mesh that is bent in
    /// every frame, or the instances, would otherwise cost a software driver fresh pages each time.
    /// </summary>
    /// <returns>The bytes that the storage now holds.</returns>
    public static nuint Upload<T>(GL gl, BufferTargetARB target, ReadOnlySpan<T> content, nuint room, BufferUsageARB usage)
        where T : unmanaged
    {
        var bytes = (nuint)(content.Length * sizeof(T));
        if (bytes <= room && bytes > 0)
        {
            gl.BufferSubData(target, 0, content);
            return room;
        }

        gl.BufferData(target, content, usage);
        return bytes;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices, hull]);
    }

    void Point(uint attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalized: type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}
