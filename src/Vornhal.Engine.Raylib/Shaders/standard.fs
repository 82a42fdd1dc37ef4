#version 330
// Lit diffuse: the level's point lights (lit or dark set, chosen by the renderer), the flashlight as a
// spot light, one directional light and ambient; then brightness, desaturation and distance fall-off.
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;

#define MAX_POINT_LIGHTS 16
uniform int pointCount;
uniform vec3 pointPos[MAX_POINT_LIGHTS];
uniform vec3 pointColor[MAX_POINT_LIGHTS];
uniform float pointRange[MAX_POINT_LIGHTS];
uniform int spotOn;
uniform vec3 spotPos;
uniform vec3 spotDir;
uniform vec3 spotColor;
uniform float spotRange;
uniform float spotCosOuter;
uniform float spotCosInner;
uniform int dirOn;
uniform vec3 dirDir;
uniform vec3 dirColor;
uniform vec3 ambient;
uniform vec3 viewPos;

uniform float _FalloffFactor;
uniform vec4 _FalloffColor;
uniform float _DesaturationLevel;
uniform int turnOffFalloff;
uniform int turnOffLightmap;
uniform float _ShaderBrightness;
uniform float _FadedTransparency;
uniform float _CollectibleBlink;
uniform float _Fade;
uniform float _BlinkAmount;
uniform float _Emission;

out vec4 finalColor;

float attenuate(float dist, float range)
{
    float x = clamp(1.0 - (dist * dist) / (range * range), 0.0, 1.0);
    return x * x;
}

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec3 n = normalize(fragNormal);
    vec3 light = ambient;
    if (turnOffLightmap == 0)
    {
        for (int i = 0; i < MAX_POINT_LIGHTS; i++)
        {
            if (i >= pointCount) break;
            vec3 d = pointPos[i] - fragPosition;
            float dist = length(d);
            light += pointColor[i] * max(dot(n, d / max(dist, 1e-4)), 0.0) * attenuate(dist, pointRange[i]);
        }
    }
    if (dirOn == 1)
    {
        light += dirColor * max(dot(n, -dirDir), 0.0);
    }
    if (spotOn == 1)
    {
        vec3 d = spotPos - fragPosition;
        float dist = length(d);
        vec3 l = d / max(dist, 1e-4);
        float cone = smoothstep(spotCosOuter, spotCosInner, dot(-l, spotDir));
        light += spotColor * max(dot(n, l), 0.0) * cone * attenuate(dist, spotRange);
    }
    vec3 rgb = albedo.rgb * light + albedo.rgb * _Emission;
    rgb += albedo.rgb * _CollectibleBlink * _BlinkAmount;
    rgb *= _ShaderBrightness;
    float luma = dot(rgb, vec3(0.299, 0.587, 0.114));
    rgb = mix(rgb, vec3(luma), clamp(_DesaturationLevel, 0.0, 1.0));
    if (turnOffFalloff == 0)
    {
        float dist = length(fragPosition - viewPos) * _FalloffFactor;
        float fog = 1.0 - exp(-dist * dist);
        rgb = mix(rgb, _FalloffColor.rgb, clamp(fog, 0.0, 1.0));
    }
    float alpha = albedo.a * mix(1.0, _FadedTransparency, _Fade);
    finalColor = vec4(rgb, alpha);
}
