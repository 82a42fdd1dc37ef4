#version 330
// The highlight's outline hull: a flat colour behind the object, fading with the same fall-off as the scene.
in vec3 fragPosition;
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;

uniform vec4 colDiffuse;
uniform vec3 viewPos;
uniform float _FalloffFactor;
uniform vec4 _FalloffColor;
uniform int turnOffFalloff;

out vec4 finalColor;

void main()
{
    vec3 rgb = colDiffuse.rgb;
    if (turnOffFalloff == 0)
    {
        float dist = length(fragPosition - viewPos) * _FalloffFactor;
        rgb = mix(rgb, _FalloffColor.rgb, clamp(1.0 - exp(-dist * dist), 0.0, 0.85));
    }
    finalColor = vec4(rgb, colDiffuse.a);
}
