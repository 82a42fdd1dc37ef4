#version 330
// The potions' looks over the finished view, each off at zero: a swaying, doubled picture (drunk), a
// vignette that closes in (darkness) and a cold tint kept to the picture's own light (the cloak).
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform float _Aspect;
uniform float _Sway;
uniform float _SwayPhase;
uniform vec4 _GhostOffset;
uniform float _GhostMix;
uniform float _VignetteAmount;
uniform float _VignetteRadius;
uniform vec4 _Tint;

out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord;
    uv.x += _Sway * sin(uv.y * 5.0 + _SwayPhase);
    uv.y += _Sway * 0.6 * cos(uv.x * 4.0 + _SwayPhase * 0.8);
    vec3 rgb = texture(texture0, uv).rgb;
    if (_GhostMix > 0.0)
    {
        vec3 ghost = texture(texture0, clamp(uv + _GhostOffset.xy, 0.0, 1.0)).rgb;
        rgb = mix(rgb, ghost, _GhostMix);
    }
    if (_Tint.a > 0.0)
    {
        float luma = dot(rgb, vec3(0.299, 0.587, 0.114));
        rgb = mix(rgb, _Tint.rgb * luma * 1.6 + rgb * 0.15, _Tint.a);
    }
    if (_VignetteAmount > 0.0)
    {
        vec2 d = (fragTexCoord - 0.5) * vec2(_Aspect, 1.0);
        float r = length(d);
        float dark = smoothstep(_VignetteRadius - 0.35, _VignetteRadius + 0.05, r);
        rgb *= 1.0 - dark * _VignetteAmount;
    }
    finalColor = vec4(rgb, 1.0);
}
