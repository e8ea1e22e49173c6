/*
 * Holds one indexed triangle mesh in OpenGL buffers and draws it. Each upload packs the vertices
 * into a 32-byte layout, by way of a scratch array that the meshes share, so uploads must not
 * overlap. A mesh is filled once from a Geometry or refilled through SetQuads, which replaces the
 * index buffer only when it is too small. Draw relies on the index count and index type that the
 * latest upload left behind.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;

namespace Nearpass.Desktop;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Room for the densest snow, which changes every frame.</summary>
    static readonly PackedVertex[] Scratch = new PackedVertex[16_384];

    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Counts the indices in the buffer, which after SetQuads can be more than the IndexCount that
    /// is drawn.
    /// </summary>
    int indexCapacity;
    DrawElementsType indexType;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the attribute pointers, so it has to be
        // bound before them.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, nameof(PackedVertex.Position));
        Describe(1, 4, VertexAttribPointerType.Int2101010Rev, nameof(PackedVertex.Normal));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, nameof(PackedVertex.Color));
        Describe(3, 2, VertexAttribPointerType.Float, nameof(PackedVertex.Uv));
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, nameof(PackedVertex.Surface));
    }

    public GpuMesh(GL gl, Geometry geometry) : this(gl)
    {
        SetVertices(geometry.Vertices, BufferUsageARB.StaticDraw);
        SetIndices(geometry.Indices);
    }

    public int IndexCount { get; private set; }

    /// <summary>Replaces the triangles with quads of four corners each.</summary>
    public void SetQuads(ReadOnlySpan<Vertex> corners)
    {
        // Two quads have 8 corners and need 12 indices. The division drops an incomplete last
        // quad.
        int needed = corners.Length / 4 * 6;
        gl.BindVertexArray(array);
        if (needed > indexCapacity)
        {
            // Index 7 belongs to the second quad and becomes 7 / 6 * 4 + quad[1] = 5. Room for
            // twice the need spares a rebuild each time the count creeps up.
            int[] quad = [0, 1, 2, 0, 2, 3];
            SetIndices([.. Enumerable.Range(0, needed * 2).Select(i => i / 6 * 4 + quad[i % 6])]);
        }
        SetVertices(corners, BufferUsageARB.StreamDraw);
        // Has to follow SetIndices, which sets the count to the whole doubled capacity.
        IndexCount = needed;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)IndexCount, indexType, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Describe(uint location, int size, VertexAttribPointerType type, string field)
    {
        gl.EnableVertexAttribArray(location);
        // Normalized integers reach the shader as fractions, so a byte of 255 arrives as 1.
        bool normalized = type != VertexAttribPointerType.Float;
        gl.VertexAttribPointer(location, size, type, normalized, (uint)sizeof(PackedVertex), (void*)Marshal.OffsetOf<PackedVertex>(field));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        // OpenGL copies the data during the upload, so the next mesh may overwrite the scratch
        // array at once.
        var packed = vertices.Length <= Scratch.Length ? Scratch : new PackedVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), usage);
    }

    void SetIndices(int[] indices)
    {
        // Indices that all lie within 0 to 65,535 take two bytes each; a single one outside makes
        // them all four. The vertex array must be bound already, as it decides which index buffer
        // is filled.
        bool areShort = indices.AsSpan().IndexOfAnyExceptInRange(0, ushort.MaxValue) < 0;
        indexType = areShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        var bytes = areShort ? MemoryMarshal.AsBytes(Array.ConvertAll(indices, static index => (ushort)index).AsSpan())
            : MemoryMarshal.AsBytes(indices.AsSpan());
        gl.BufferData<byte>(BufferTargetARB.ElementArrayBuffer, bytes, BufferUsageARB.StaticDraw);
        IndexCount = indexCapacity = indices.Length;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct PackedVertex(in Vertex vertex)
    {
        /// <summary>
        /// Glow is stored as a share of this: 2 becomes 0.5 and then the byte 128, and anything
        /// above 4 is cut to 4.
        /// </summary>
        const float MostGlow = 4;

        public readonly Vector3 Position = vertex.Position;
        public readonly uint Normal = ToTenBits(vertex.Normal.Normalized);
        public readonly uint Color = ToBytes(vertex.Color.ToVector());
        public readonly Vector2 Uv = vertex.Uv;
        public readonly uint Surface = ToBytes(new Vector4(vertex.Gloss, vertex.Glow / MostGlow, vertex.NightGlow / MostGlow, 0));

        static uint ToTenBits(Vector3 way)
        {
            // The mask keeps ten bits of two's complement, so 1 becomes 511 and -1 becomes 513.
            // Components must lie within -1 to 1.
            var whole = Vector128.ConvertToInt32(Vector3.Round(way * 511).AsVector128()) & Vector128.Create(1023);
            return (uint)(whole[0] | whole[1] << 10 | whole[2] << 20);
        }

        static uint ToBytes(Vector4 channels)
        {
            // The conversion cuts off fractions, so the added half rounds to the nearest byte.
            var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            var whole = Vector128.ConvertToInt32(scaled.AsVector128());
            return (uint)(whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24);
        }
    }
}
