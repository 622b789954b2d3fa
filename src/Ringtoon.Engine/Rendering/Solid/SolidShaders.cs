/*
 * Two pairs of vertex and fragment shaders paint lit faces and outline strokes. Each pair passes
 * its values by matching names and types, so both halves must change together. Both pixel shaders
 * begin with the shared haze text, and SolidPass uses the fade share to decide which views must
 * blend.
 */
namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>The GLSL of the 3D pass. Everything is in the space of the <see cref="Lens"/>.</summary>
internal static class SolidShaders
{
    /// <summary>From this share of the way through the haze, things turn see-through.</summary>
    public const float FadeStart = 0.7f;

    /// <summary>
    /// The normal is left unnormalised, so a zero normal, as flat paint has, reaches the pixels as
    /// zero and gets plain light there.
    /// </summary>
    public const string FaceCorners = """
        #version 330 core
        uniform mat4 toLens, projection;
        uniform vec4 tint;
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        out vec4 facing, paint;
        void main()
        {
            vec4 place = toLens * vec4(position, 1.0);
            facing = vec4(mat3(toLens) * normal, place.z);
            paint = color * tint;
            gl_Position = projection * place;
        }
        """;

    /// <summary>Cartoon light: one shade and one highlight to a colour, with a slight slope between them.</summary>
    public const string FacePixels = Haze + """
        uniform vec3 sun, shade;
        in vec4 facing, paint;
        out vec4 pixel;
        const float plain = 0.55, shadeBelow = 0.2, highlightAbove = 0.94;
        void main()
        {
            float size = dot(facing.xyz, facing.xyz);
            float light = size > 0.0 ? dot(facing.xyz, sun) * inversesqrt(size) : plain;
            vec2 bands = clamp((light - vec2(shadeBelow, highlightAbove)) / (fwidth(light) + 0.002) + 0.5, 0.0, 1.0);
            vec3 color = paint.rgb * mix(shade, vec3(1.0), bands.x) * (1.0 + 0.08 * (light - plain));
            pixel = hazed(vec4(mix(color, vec3(1.0), 0.4 * bands.y), paint.a), facing.w);
        }
        """;

    /// <summary>
    /// Places arrive already projected, so w is 1 and values interpolate linearly across the
    /// screen. One over distance stays correct that way, where distance itself would not.
    /// </summary>
    public const string StrokeCorners = """
        #version 330 core
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 shape;
        layout(location = 2) in vec4 color;
        out vec4 stroke;
        flat out vec4 paint;
        out float nearness;
        void main()
        {
            stroke = shape;
            paint = color;
            nearness = place.w;
            gl_Position = vec4(place.xyz, 1.0);
        }
        """;

    /// <summary>
    /// Cover is the radius less the distance to the middle line, which rounds the ends: with half
    /// length 10 and radius 2, a pixel 11.5 along gets 0.5.
    /// </summary>
    public const string StrokePixels = Haze + """
        in vec4 stroke;
        flat in vec4 paint;
        in float nearness;
        out vec4 pixel;
        void main()
        {
            float cover = clamp(stroke.w - length(vec2(max(abs(stroke.x) - stroke.z, 0.0), stroke.y)), 0.0, 1.0);
            pixel = hazed(vec4(paint.rgb, paint.a * cover), 1.0 / nearness);
        }
        """;

    /// <summary>
    /// Must come first, as it holds the version line; its blank last line keeps the appended code
    /// on a new line. With a fade share of 0.7, depth 0.85 halves alpha.
    /// </summary>
    private const string Haze = """
        #version 330 core
        uniform vec3 haze;
        uniform vec3 hazeSpan; // where it starts, one over its depth, and the share of it from which things fade
        vec4 hazed(vec4 color, float distance)
        {
            float depth = clamp((distance - hazeSpan.x) * hazeSpan.y, 0.0, 1.0);
            return vec4(mix(color.rgb, haze, 0.85 * depth), color.a * min((1.0 - depth) / (1.0 - hazeSpan.z), 1.0));
        }

        """;
}
