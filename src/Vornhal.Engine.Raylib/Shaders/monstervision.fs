#version 330
// What the monster sees: no lights needed, shape from the surface's facing and distance, a red tint,
// hard contrast and grain that crawls each frame. "_Bright" and "_Brightness" lift it on demand.
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec3 viewPos;
uniform float _Brightness;
uniform float _Bright;
uniform float timeSeconds;

out vec4 finalColor;

float hash(vec2 p)
{
    return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453);
}

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec3 toEye = viewPos - fragPosition;
    float dist = length(toEye);
    float facing = abs(dot(normalize(fragNormal), toEye / max(dist, 1e-4)));
    float luma = dot(albedo.rgb, vec3(0.299, 0.587, 0.114));
    float v = (0.35 + 0.65 * facing) * (0.4 + 0.6 * luma) * exp(-dist * 0.06);
    v = clamp((v - 0.25) * 1.8 + 0.25, 0.0, 1.0);
    v *= mix(1.0, _Brightness, clamp(_Bright, 0.0, 1.0));
    float grain = hash(gl_FragCoord.xy + vec2(timeSeconds * 61.0, timeSeconds * 37.0)) - 0.5;
    vec3 rgb = vec3(v * 1.1, v * 0.25, v * 0.2) + grain * 0.12;
    finalColor = vec4(clamp(rgb, 0.0, 1.0), 1.0);
}
