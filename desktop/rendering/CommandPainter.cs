/*
 * Carries out a draw list in two passes: solid commands first, then blended ones, which write no
 * depth. Each command sets its own state, binds its texture, picks a program by its variant and
 * draws either a cached mesh or a range of the flat triangles uploaded for the whole list. The
 * caller binds the surface and sets the viewport beforehand. Programs are compiled on first use
 * and kept.
 */
using Silk.NET.OpenGL;
using Texture = Stage.Texture;

namespace Tovrane.Desktop;

/// <summary>Carries out a draw list on the bound surface, and leaves blending, culling, clipping and the depth test off.</summary>
internal sealed class CommandPainter(GL gl, GpuCache<Mesh, GpuGeometry> meshes, GpuCache<Texture, GpuTexture> textures)
{
    private const int VectorsPerPose = 4;

    private static readonly Lighting s_FullBright = new() { Sun = Color.Black, Sky = Color.White, Ground = Color.White };

    private readonly Dictionary<Variant, ShaderProgram> m_Programs = [];
    private readonly GpuGeometry m_FlatTriangles = GpuGeometry.ForFlatTriangles(gl);
    private readonly Vector4[] m_PoseVectors = new Vector4[DrawList.MaxParts * VectorsPerPose];
    private ShaderProgram? m_Program;

    public void Paint(DrawList list)
    {
        // The renderer's resolve step switches programs between lists, and each list has its own
        // view, so the first command must set up its program anew.
        m_Program = null;
        foreach (ref readonly var command in list.Solid)
            Paint(command, list);

        m_FlatTriangles.Upload(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (ref readonly var command in list.Blended)
            Paint(command, list);

        // Clearing obeys the depth mask and the scissor, and the renderer's resolve triangle could
        // be tested, culled or blended, so later steps rely on this reset.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Paint(in DrawCommand command, DrawList list)
    {
        Switch(EnableCap.DepthTest, command.TestsDepth);
        Switch(EnableCap.CullFace, command.Mesh is not null);
        // Off before the texture is bound: the first use of a render texture clears its new
        // surface, and a scissor left by the previous command would cut that clear short.
        Switch(EnableCap.ScissorTest, false);
        if (command.Texture.IsAlive())
            textures[command.Texture].Bind();

        if (command.Clip is { } clip)
            Clip(clip);

        var program = UseProgram(command, list);
        if (command.Mesh is null)
        {
            // Without a mesh, First and Count are a range of indices; with one, they are a range
            // of poses, which must hold at least one.
            m_FlatTriangles.Draw(command.First, command.Count);
            return;
        }

        var poses = list.Poses.Slice(command.First, command.Count);
        SetPoses(program, poses);
        // A mirroring matrix reverses the winding: a scale of (-1, 1, 1) has the determinant -1,
        // so counter-clockwise becomes the front. The first pose decides for all parts.
        gl.FrontFace(poses[0].Matrix.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[command.Mesh].Draw(0, command.Mesh.Indices.Length);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private void Clip(Rect clip)
    {
        // The corners are rounded, not the size, so clips that touch still meet: 10.4 to 20.6
        // gives 10 to 21, and a neighbour from 20.6 starts at 21.
        var corner = Vector2.Round(clip.Min);
        var size = Vector2.Round(clip.Max) - corner;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    private ShaderProgram UseProgram(in DrawCommand command, DrawList list)
    {
        var variant = Variant.For(command);
        if (!m_Programs.TryGetValue(variant, out var program))
            m_Programs[variant] = program = variant.Compile(gl);

        // A program keeps its uniforms, so view and lighting are sent only on a switch, while
        // material properties can differ between commands that share a program.
        if (program != m_Program)
        {
            m_Program = program;
            program.Use();
            program.Set("viewProjection", list.ViewProjection);
            SetLighting(program, variant.Shader == Shaders.Lit ? GraphicsSystem.Current.Lighting : s_FullBright);
        }

        if (command.Material is not null)
            program.SetProperties(command.Material);

        return program;
    }

    private static void SetLighting(ShaderProgram program, Lighting lighting)
    {
        program.Set("towardsSun", new Vector4(lighting.TowardsSun, 0f));
        program.Set("sun", lighting.Sun.ToVector());
        program.Set("sky", lighting.Sky.ToVector());
        program.Set("ground", lighting.Ground.ToVector());
    }

    private void SetPoses(ShaderProgram program, ReadOnlySpan<PartPose> poses)
    {
        var count = 0;
        foreach (ref readonly var pose in poses)
        {
            // Transposing moves the translation into the fourth component of the first three rows;
            // the last row, (0, 0, 0, 1) for an affine matrix, is left out. Two parts fill 8
            // vectors.
            var rows = Matrix4x4.Transpose(pose.Matrix);
            m_PoseVectors[count++] = rows.X;
            m_PoseVectors[count++] = rows.Y;
            m_PoseVectors[count++] = rows.Z;
            m_PoseVectors[count++] = pose.Tint.ToVector();
        }

        program.Set("poses", m_PoseVectors.AsSpan(0, count));
    }

    /// <summary>What tells one compiled program from another. No parts stands for flat triangles.</summary>
    private readonly record struct Variant(string Shader, int Parts, bool IsTextured)
    {
        public static Variant For(in DrawCommand command)
        {
            var isTextured = command.Texture.IsAlive();
            var shader = command.Material?.Shader;
            if (command.Mesh is null)
                return new Variant(shader ?? Shaders.Unlit, 0, isTextured);

            // Counts above one share the program for the most parts, so 2 and 3 parts need no
            // separate compile.
            var parts = command.Count > 1 ? DrawList.MaxParts : 1;
            return new Variant(shader is null or Shaders.Lit ? Shaders.Lit : Shaders.Unlit, parts, isTextured);
        }

        public ShaderProgram Compile(GL gl) => new(
            gl,
            Parts == 0 ? "flat.vert" : "mesh.vert",
            "surface.frag",
            Shaders.All.Contains(Shader) ? Shader : Shaders.Unlit,
            $"PARTS {Parts}",
            IsTextured ? "TEXTURED 1" : "TEXTURED 0");
    }
}
