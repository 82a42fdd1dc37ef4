using System.Numerics;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The colour (0..1 per channel) at a pixel's centre, given in picture units: y runs 0..1 from the top over
/// the picture's height and x runs 0..width/height, so shapes keep their proportions and one pixel is 1/height.
/// </summary>
internal delegate Vector3 PixelPaint(float x, float y);
