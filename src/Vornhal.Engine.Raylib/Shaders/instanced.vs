#version 330
// The shared vertex stage for many copies of one mesh in one draw: each copy's model matrix arrives as
// a per-instance attribute, and mvp is the view and projection alone. Outlines never come this way.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;
in mat4 instanceTransform;

uniform mat4 mvp;
uniform vec4 _MainTex_ST;
uniform int texFlipY;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec3 fragNormal;
out vec4 fragColor;

void main()
{
    vec2 uv = vertexTexCoord * _MainTex_ST.xy + _MainTex_ST.zw;
    if (texFlipY == 1) uv.y = 1.0 - uv.y;
    fragTexCoord = uv;
    vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
    fragPosition = world.xyz;
    fragNormal = normalize(transpose(inverse(mat3(instanceTransform))) * vertexNormal);
    fragColor = vertexColor;
    gl_Position = mvp * world;
}
