using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// The one shader everything is drawn with. The vertex normal's x carries the mode (0: texture times
/// colour, 1: distance-field text), so switching between shapes and text changes only the texture,
/// never the shader, and raylib keeps both in one batch.
/// </summary>
internal sealed class DrawShader : IDisposable
{
    public const float ModeImage = 0f;
    public const float ModeText = 1f;

    private const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out float fragMode;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragMode = vertexNormal.x;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Text: the edge sits at 0.5 of the distance field (alpha); its width follows the screen-space rate of change,
    // so large glyphs are one pixel soft at every size. Where the atlas is minified (more than a texel per pixel)
    // the mipmapped coverage in the gray channel takes over, which keeps small
    // text at its true weight; large text also takes the coverage's solid inside, which closes the seams a
    // distance field shows where a glyph's contours overlap.
    private const string FragmentSource =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in float fragMode;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            if (fragMode > 0.5)
            {
                float d = texel.a;
                float w = fwidth(d);
                float sharp = max(smoothstep(0.5 - w * 0.7, 0.5 + w * 0.7, d), smoothstep(0.65, 1.0, texel.r));
                vec2 texels = fragTexCoord * vec2(textureSize(texture0, 0));
                float minified = max(length(dFdx(texels)), length(dFdy(texels)));
                float a = mix(sharp, texel.r, smoothstep(1.0, 1.8, minified));
                finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
            }
            else
            {
                finalColor = texel * fragColor * colDiffuse;
            }
        }
        """;

    public DrawShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The drawing shader did not compile on this graphics driver.");
    }

    public Shader Shader { get; }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
