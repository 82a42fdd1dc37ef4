#version 330
// Shared vertex stage: world position and normal for lighting and fog, texture coordinates moved by
// the material's "_MainTex" offset and scale, and an optional push along the normal in clip space for
// the highlight outline hull.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform vec4 _MainTex_ST;
uniform int texFlipY;
uniform float outlinePush;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec3 fragNormal;
out vec4 fragColor;

void main()
{
    vec2 uv = vertexTexCoord * _MainTex_ST.xy + _MainTex_ST.zw;
    // Pictures are stored top row first; flip so uv (0,0) is the picture's bottom-left.
    if (texFlipY == 1) uv.y = 1.0 - uv.y;
    fragTexCoord = uv;
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragColor = vertexColor;
    vec4 clip = mvp * vec4(vertexPosition, 1.0);
    if (outlinePush > 0.0)
    {
        vec2 n = (mvp * vec4(vertexNormal, 0.0)).xy;
        float len = length(n);
        if (len > 1e-5) clip.xy += (n / len) * outlinePush * clip.w * 2.0;
    }
    gl_Position = clip;
}
