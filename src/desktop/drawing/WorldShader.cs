/*
 * Builds two programs from one vertex shader, which differ only in the expression for the
 * fragment's colour. Light is worked out per vertex, and instance data comes in as attributes
 * whose locations must match the layouts in GpuMesh. Use makes a program current and sets its
 * camera matrix, which holds for the draws that follow.
 */
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>The programs that draw the 3D world: the lit one, and the one that rounds off ground shadows.</summary>
internal sealed class WorldShader
{
    /// <summary>
    /// C# fills in the double braces once, when the class is initialised, so later changes to the
    /// Lighting values would not show; GLSL's single braces stay as they are.
    /// </summary>
    private static readonly string VertexCode = $$"""
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat4 world;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in float lit;
        uniform mat4 viewProjection;
        out vec4 shaded;
        out vec2 fromCenter;

        void main() {
            float facing = dot(normalize(mat3(world) * normal), {{Vec3(Lighting.TowardLight)}});
            vec3 light = mix(
                {{Vec3(Lighting.InShade.ToVector().AsVector3())}},
                {{Vec3(Lighting.InLight.ToVector().AsVector3())}},
                smoothstep({{Lighting.ShadeEdge}}, {{Lighting.LitEdge}}, facing));
            shaded = color * tint * vec4(lit > 0.5 ? light : vec3(1), 1);
            fromCenter = position.xz;
            gl_Position = viewProjection * (world * vec4(position, 1));
            // Our depth runs from 0 to 1, OpenGL's from -1.
            gl_Position.z = gl_Position.z * 2 - gl_Position.w;
        }
        """;

    private readonly Shader shader;
    private readonly int viewProjectionLocation;

    private WorldShader(string fragmentColor)
    {
        shader = Raylib.LoadShaderFromMemory(
            VertexCode,
            $$"""
            #version 330
            in vec4 shaded;
            in vec2 fromCenter;
            out vec4 result;
            void main() { result = {{fragmentColor}}; }
            """
        );
        viewProjectionLocation = Raylib.GetShaderLocation(shader, "viewProjection");
    }

    public static WorldShader ForMeshes() => new("shaded");

    /// <summary>
    /// Fades by squared distance from the mesh's centre: full strength up to 0.3, nothing from 1
    /// on. A corner at (1, 1) has 2 and vanishes, which leaves a disc.
    /// </summary>
    public static WorldShader ForShadows() =>
        new("vec4(shaded.rgb, shaded.a * (1 - smoothstep(0.3, 1.0, dot(fromCenter, fromCenter))))");

    public void Use(in Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(shader.Id);
        // System.Numerics keeps translation in the last row, while Raylib and the shader's
        // matrix-times-vector order want it in the last column.
        Rlgl.SetUniformMatrix(viewProjectionLocation, Matrix4x4.Transpose(viewProjection));
    }

    private static string Vec3(Vector3 v) => $"vec3({v.X}, {v.Y}, {v.Z})";
}
