#version 330
// Colour times texture, no lighting; distance fall-off still applies so unlit props sink into the dark,
// except for a glow ("_Glow" above 0), which shows at any distance, brightest at its outline.
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec3 viewPos;
uniform float _FalloffFactor;
uniform vec4 _FalloffColor;
uniform int turnOffFalloff;
uniform float _CollectibleBlink;
uniform float _BlinkAmount;
uniform float _Glow;

out vec4 finalColor;

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    if (_Glow > 0.0)
    {
        // A glow seen through walls: no fog, brightest at the outline, where the surface turns away.
        float rim = 1.0 - abs(dot(normalize(fragNormal), normalize(viewPos - fragPosition)));
        finalColor = vec4(albedo.rgb * (0.9 + 0.9 * rim * rim) * _Glow, albedo.a);
        return;
    }
    vec3 rgb = albedo.rgb * (1.0 + _CollectibleBlink * _BlinkAmount);
    if (turnOffFalloff == 0)
    {
        float dist = length(fragPosition - viewPos) * _FalloffFactor;
        rgb = mix(rgb, _FalloffColor.rgb, clamp(1.0 - exp(-dist * dist), 0.0, 1.0));
    }
    finalColor = vec4(rgb, albedo.a);
}
