/*
 * Holds the GLSL sources for two passes: a world pair that shades the picture, and a depth pair
 * that records what the sun sees. Both vertex stages splice in the same displacement code, so
 * uTime and uShading must hold equal values in the two passes or shadows drift away from the
 * leaves and waves that cast them. The uShading number selects the path: 1 is unlit colour with
 * fog, 2 is water, 3 is foliage, and other values take the plain lit path. Uniforms are matched by
 * name and vertex inputs by location number, so a rename or renumbering here must be repeated in
 * the code that feeds them.
 */
namespace Tindermoss.Desktop.Rendering;

/// <summary>The GLSL 330 programs of the 3D picture: the lit world with its ink outlines and cleared sight line, and the sun's depth.</summary>
internal static class Shaders
{
    // Shared by every pass so that swaying leaves and waves cast the shadows they show.
    private const string Displacement = """
        uniform float uTime;
        uniform int uShading;

        // Foliage carries its give in vertex alpha (0 at the root, 1 at the tips), since batched scenery has
        // lost its own origin and a world height would make hillside trees flail.
        vec3 displace(float give, vec3 world)
        {
            if (uShading == 3)
            {
                float gust = 0.75 + 0.25 * sin(uTime * 0.45 + world.x * 0.05);
                float phase = uTime * 1.6 + world.x * 0.35 + world.z * 0.27;
                world.x += sin(phase) * 0.2 * give * gust;
                world.z += cos(phase * 0.8) * 0.13 * give * gust;
            }
            else if (uShading == 2)
            {
                world.y += sin(uTime * 1.3 + world.x * 0.45) * 0.07 + cos(uTime * 1.05 + world.z * 0.55) * 0.06;
            }
            return world;
        }
        """;

    /// <summary>
    /// The version directive is joined on ahead of the shared code because GLSL wants it before any
    /// declaration. One uniform, uOutline, drives both stages: above zero it pushes vertices out by
    /// that many world units here and switches the fragment stage to flat ink. The push follows the
    /// smooth normal, so faces meeting at a hard edge do not split apart. Displacement comes after
    /// it, and vertex alpha scales foliage sway: 0 stays put, while 1 moves at most 0.2 in x and
    /// 0.13 in z. The shadow lookup point is shifted along the normal so a surface does not shade
    /// itself.
    /// </summary>
    public const string WorldVertex = "#version 330\n" + Displacement + """

        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec3 aSmoothNormal;

        uniform mat4 uModel;
        uniform mat4 uNormalMatrix;
        uniform mat4 uViewProjection;
        uniform mat4 uLightViewProjection;
        uniform float uOutline;
        uniform float uShadowNormalOffset;

        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out vec4 vLight;

        void main()
        {
            vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
            vec3 normal = normalize(mat3(uNormalMatrix) * aNormal);
            if (uOutline > 0.0) world += normalize(mat3(uNormalMatrix) * aSmoothNormal) * uOutline;
            world = displace(aColor.a, world);
            vWorld = world;
            vNormal = normal;
            vColor = aColor;
            vLight = uLightViewProjection * vec4(world + normal * uShadowNormalOffset, 1.0);
            gl_Position = uViewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// Cheap exits come first: the sight cut discards, then ink and unlit colours return with only
    /// fog added. Sunlight averages 12 shadow taps, so 9 lit taps give 0.75, and points outside the
    /// map count as fully lit. In thinned, SightLine's shape (1.9, 1.2, 1, 0.9) with the camera 20
    /// units away gives a radius of 0.95 at reach 10. Within 0.5225 of the line the amount is 0.9,
    /// which exceeds 14 of the 16 bayer thresholds and so cuts 14 of 16 pixels, fading to none at
    /// 0.95. Water and foliage use vertex alpha as data, so their opacity starts from uTint.a.
    /// </summary>
    public const string WorldFragment = """
        #version 330
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in vec4 vLight;

        uniform int uShading;
        uniform float uTime;
        uniform vec4 uTint;
        uniform float uRim;
        uniform float uOutline;
        uniform vec3 uOutlineColor;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColor;
        uniform vec3 uSkyColor;
        uniform vec3 uGroundColor;
        uniform vec3 uFogColor;
        uniform vec2 uFogRange;
        uniform vec3 uCameraPosition;
        uniform sampler2D uShadowMap;
        uniform float uShadowTexel;
        uniform int uShadowsOn;
        uniform float uSaturation;
        uniform int uSightOn;
        uniform int uMayThin;
        uniform vec3 uSightAim;
        uniform float uSightFoot;
        // Cone half-width at the hero, gap before him, height over his feet, and the share cut on the line.
        uniform vec4 uSightShape;

        out vec4 fragColor;

        const vec2 disc[12] = vec2[](
            vec2(-0.326, -0.406), vec2(-0.840, -0.074), vec2(-0.696, 0.457), vec2(-0.203, 0.621),
            vec2(0.962, -0.195), vec2(0.473, -0.480), vec2(0.519, 0.767), vec2(0.185, -0.893),
            vec2(0.507, 0.064), vec2(0.896, 0.412), vec2(-0.322, -0.933), vec2(-0.792, -0.598));

        float sunlight()
        {
            if (uShadowsOn == 0) return 1.0;
            vec3 p = vLight.xyz / vLight.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float lit = 0.0;
            for (int i = 0; i < 12; i++)
            {
                float depth = texture(uShadowMap, p.xy + disc[i] * uShadowTexel * 2.2).r;
                lit += p.z - 0.0006 > depth ? 0.0 : 1.0;
            }
            return lit / 12.0;
        }

        float hash(vec2 p)
        {
            return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
        }

        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), f.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), f.x), f.y);
        }

        vec3 fogged(vec3 color)
        {
            float amount = clamp((distance(uCameraPosition, vWorld) - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0);
            return mix(color, uFogColor, amount);
        }

        float bayer4(vec2 pixel)
        {
            ivec2 p = ivec2(mod(pixel, 4.0));
            const float pattern[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
            return (pattern[p.x + p.y * 4] + 0.5) / 16.0;
        }

        // Scenery between the camera and the hero is cut away in a screen-door pattern, thickest on the line to him.
        bool thinned()
        {
            if (vWorld.y < uSightFoot + uSightShape.z) return false;
            vec3 line = uSightAim - uCameraPosition;
            float span = max(length(line), 0.001);
            vec3 along = line / span;
            vec3 offset = vWorld - uCameraPosition;
            float reach = dot(offset, along);
            if (reach <= 0.0 || reach > span - uSightShape.y) return false;
            // A cone, so the cleared patch on screen is the same size however near the camera the thing is.
            float radius = uSightShape.x * reach / span;
            float aside = length(offset - along * reach);
            float amount = (1.0 - smoothstep(radius * 0.55, radius, aside)) * uSightShape.w;
            return bayer4(gl_FragCoord.xy) < amount;
        }

        void main()
        {
            if (uSightOn == 1 && uMayThin == 1 && thinned()) discard;
            if (uOutline > 0.0)
            {
                fragColor = vec4(fogged(uOutlineColor), uTint.a);
                return;
            }
            vec4 base = vColor * uTint;
            if (uShading == 1)
            {
                fragColor = vec4(fogged(base.rgb), base.a);
                return;
            }

            vec3 normal = normalize(vNormal);
            // Foliage alpha is its sway, not its cover.
            float alpha = uShading == 3 ? uTint.a : base.a;
            if (uShading == 2)
            {
                // The waves move the surface, so its normal comes from the moved positions.
                vec3 moved = normalize(cross(dFdx(vWorld), dFdy(vWorld)));
                normal = moved.y < 0.0 ? -moved : moved;
                alpha = uTint.a;
            }

            vec3 toSun = -uSunDirection;
            vec3 toEye = normalize(uCameraPosition - vWorld);
            float facing = max(dot(normal, toSun), 0.0);
            vec3 fill = mix(uGroundColor, uSkyColor, normal.y * 0.5 + 0.5);
            float lit = sunlight();
            // Shadow is lit by the open sky, so it leans blue instead of going grey.
            vec3 light = fill + uSunColor * facing * lit + uSkyColor * 0.3 * facing * (1.0 - lit);
            vec3 color = base.rgb * light;

            if (uShading == 2)
            {
                float shimmer = sin(uTime * 2.1 + vWorld.x * 0.9 + vWorld.z * 0.4) * sin(uTime * 1.7 - vWorld.z * 0.8);
                float drift = noise(vWorld.xz * 0.18 + uTime * vec2(0.05, 0.03));
                color *= 0.9 + shimmer * 0.06 + drift * 0.2;
                float glint = pow(max(dot(reflect(-toSun, normal), toEye), 0.0), 40.0);
                color += uSunColor * glint * 0.5;
                // Vertex alpha is how close the shore is. A broken lip of foam laps at the sand, and thin
                // lines of it roll in from the shallows, fading as they come.
                float shore = vColor.a;
                float broken = noise(vWorld.xz * vec2(0.55, 0.9) + vec2(uTime * 0.25, 0.0));
                float lip = smoothstep(0.9, 0.95, shore + 0.04 * sin(uTime * 1.8 - vWorld.x * 0.5) + (broken - 0.5) * 0.1);
                float run = fract(uTime * 0.16 + broken * 0.12);
                float crest = 1.0 - smoothstep(0.0, 0.03, abs(shore - mix(0.35, 0.9, run)));
                // Over sand the swell is only a thin wash, not a sheet of foam.
                lip *= 1.0 - 0.55 * smoothstep(0.97, 1.0, shore);
                float foam = max(lip, crest * smoothstep(0.4, 0.7, broken) * sin(run * 3.1416) * 0.8);
                color = mix(color, vec3(0.96, 0.98, 1.0) * (fill * 0.4 + 0.75), foam);
                alpha = max(alpha, foam);
            }

            if (uRim > 0.0)
            {
                float rim = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0);
                color += (uSkyColor * 0.6 + uSunColor * 0.4) * rim * uRim;
            }
            // A little extra saturation keeps the painted look bright instead of chalky.
            float grey = dot(color, vec3(0.299, 0.587, 0.114));
            color = max(mix(vec3(grey), color, uSaturation), 0.0);
            fragColor = vec4(fogged(color), alpha);
        }
        """;

    /// <summary>
    /// Displaces with the same vertex alpha and shading mode as WorldVertex, which keeps a swaying
    /// leaf and its shadow together. Its uLightViewProjection must equal the one the world pass
    /// uses, since sunlight compares depths that only agree in the same light space. Locations 0
    /// and 2 match the world shader's numbering, so one vertex layout serves both passes and the
    /// two normals go unread. The normal offset belongs only to the lookup side: adding it here as
    /// well would move caster and receiver together and cancel its effect. Outline growth is left
    /// out too, so ink does not fatten shadows.
    /// </summary>
    public const string DepthVertex = "#version 330\n" + Displacement + """

        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec4 aColor;

        uniform mat4 uModel;
        uniform mat4 uLightViewProjection;

        void main()
        {
            vec3 world = displace(aColor.a, (uModel * vec4(aPosition, 1.0)).xyz);
            gl_Position = uLightViewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// ShadowMap's framebuffers have a depth attachment and no colour one, so this white output
    /// lands nowhere; the useful result is the depth the GPU writes from gl_Position. That depth
    /// lies in 0 to 1, the range sunlight reaches by scaling its own coordinate by 0.5 and adding
    /// 0.5. Nothing is discarded and alpha is not looked at, so whatever is drawn with this program
    /// casts a solid shadow, and scenery cut away on the sight line keeps its whole shadow on the
    /// ground.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 fragColor;

        void main()
        {
            fragColor = vec4(1.0);
        }
        """;
}
