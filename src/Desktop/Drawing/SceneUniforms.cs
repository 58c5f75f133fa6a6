/*
 * Holds a picture's camera, light and fog values in the byte order that the shaders read.
 * SceneRenderer fills it in Prepare, the shadow pass adds its matrices, and the whole is uploaded
 * before the models are drawn.
 */
using System.Runtime.InteropServices;

namespace SmallHours.Desktop.Drawing;

/// <summary>All that the programs know of the camera and the light. It mirrors the block in scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToSunShadow;
    public Matrix4x4 ToSpotShadow;
    public Vector3 Eye;
    public float Wetness;
    public Vector3 ToSun;
    public float SunShadowStrength;
    public Vector3 SunLight;
    public float SunShadowTexel;
    public Vector3 SkyLight;
    public float Darkness;
    public Vector3 BounceLight;
    public float FogStart;
    public Vector3 FogColor;
    public float FogPerUnit;
    public Vector3 RimLight;
    /// <summary>
    /// Brings RimLight up to sixteen bytes, so that SpotPosition starts at byte 304, a multiple of
    /// 16.
    /// </summary>
    private readonly float padding;
    public Vector3 SpotPosition;
    public float SpotRange;
    public Vector3 SpotDirection;
    public float SpotEdge;
    public Vector3 SpotLight;
    public float SpotShadowStrength;
    public Vector3 Focus;
    public float Coverage;
}
