/*
 * Compiles the two programs that draw meshes and feeds their uniforms. Call Use before Set,
 * because uniforms go to whichever program is active. The lit program keeps shade and sunlight
 * apart, so a shadow removes only the sunlight. Points outside the shadow map count as lit:
 * ShadowMap's coordinate 2 becomes 1.5, which is 1 away from the centre and beyond the 0.5 limit.
 * Depth arrives as 0 to w and is remapped to OpenGL's -w to w. The sampler is never assigned, so
 * it reads texture slot 0, where MeshPainter binds the map.
 */
using Raylib_cs;

namespace Fendral.Desktop.Rendering.Meshes;

/// <summary>A shader program whose inputs are set by name.</summary>
internal sealed class MeshShader(string vertexSource, string fragmentSource)
{
    /// <summary>
    /// Compiled during construction, so a graphics context must already exist.
    /// </summary>
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
    /// <summary>
    /// Locations belong to one linked program, so each instance keeps its own.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>Writes depth only.</summary>
    public static MeshShader ForShadows() => new(
        """
        #version 330
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;

        void main() { gl_Position = toClip * vec4(position, 1); }
        """,
        """
        #version 330
        void main() { }
        """);

    /// <summary>
    /// Toy plastic: cool shade, warm sun, a broad highlight and a pale rim. The light is worked out at the vertices,
    /// which leaves little to do for each pixel when the processor has to stand in for a graphics card.
    /// </summary>
    public static MeshShader ForLight() => new(
        """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toWorld, forNormals, worldToClip, worldToShadow;
        uniform vec3 eye, sunDirection, glossGlowBias;
        uniform vec4 color;
        out vec3 shade, sunlight, inShadowMap;

        void main()
        {
            vec3 world = (toWorld * vec4(position, 1)).xyz;
            vec3 n = normalize(mat3(forNormals) * normal);
            vec3 toEye = normalize(eye - world);
            float gloss = glossGlowBias.x, glow = glossGlowBias.y;
            float facing = max(dot(n, -sunDirection), 0.0);
            float highlight = pow(max(dot(n, normalize(toEye - sunDirection)), 0.0), 24.0);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
            vec3 sky = mix(vec3(0.64, 0.58, 0.74), vec3(0.74, 0.75, 0.86), n.y * 0.5 + 0.5);
            shade = mix(color.rgb * sky + rim * gloss * 0.22, color.rgb, glow);
            sunlight = (color.rgb * vec3(0.40, 0.39, 0.25) * facing + highlight * gloss * 0.8) * (1.0 - glow);
            inShadowMap = (worldToShadow * vec4(world + n * glossGlowBias.z, 1)).xyz * 0.5 + 0.5;
            gl_Position = worldToClip * vec4(world, 1);
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
        }
        """,
        """
        #version 330
        in vec3 shade, sunlight, inShadowMap;
        uniform vec4 color;
        uniform sampler2D shadowMap;
        out vec4 pixel;

        void main()
        {
            bool isMapped = all(lessThan(abs(inShadowMap - 0.5), vec3(0.5)));
            float sun = isMapped ? step(inShadowMap.z, textureLod(shadowMap, inShadowMap.xy, 0.0).r) : 1.0;
            pixel = vec4(min(shade + sunlight * sun, 1.0), 1) * color.a;
        }
        """);

    /// <summary>
    /// Replaces the active program. The shadow pass does this as well, so MeshPainter calls it for
    /// the lit program only after the shadows are rendered.
    /// </summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>The library's matrices multiply columns; ours multiply rows.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    /// <summary>
    /// The parameter lives on the stack, so its address can be passed without pinning and holds for
    /// the length of the call.
    /// </summary>
    public unsafe void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public unsafe void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// Asks the driver once per name and remembers the answer, since several uniforms are set for
    /// each mesh. A name the program lacks is remembered too, as -1, and OpenGL ignores values set
    /// there.
    /// </summary>
    private int Locate(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
