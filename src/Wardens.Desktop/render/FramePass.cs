using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Wardens.Desktop.Render;

/// <summary>
/// The shader and blending every frame is drawn with. Pictures and tints carry premultiplied alpha, so the
/// blend adds the picture over what is behind it without weighing it again, and filtered edges do not
/// darken. The shader does only what a 2D picture needs: a tint is the same at every corner (read once per
/// triangle, not blended across it), nothing is seen in perspective, and there is no material colour.
/// Each of those is work the software renderer would otherwise do for every pixel.
/// </summary>
public sealed class FramePass : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        noperspective out vec2 fragTexCoord;
        flat out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        noperspective in vec2 fragTexCoord;
        flat in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private readonly Shader shader;
    private bool disposed;

    private FramePass(Shader shader) => this.shader = shader;

    /// <summary>Needs the window's GL context. A driver that refuses the shader leaves raylib's own, which blends the same.</summary>
    public static FramePass Load() => new(Raylib.LoadShaderFromMemory(Vertex, Fragment));

    public void Begin()
    {
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Closes this pass's Begin; the pair is one pass's to open and close.")]
    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    /// <summary>Safe to call twice, and after the window has closed (the context took the shader with it).</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (Raylib.IsWindowReady()) Raylib.UnloadShader(shader);
    }
}
