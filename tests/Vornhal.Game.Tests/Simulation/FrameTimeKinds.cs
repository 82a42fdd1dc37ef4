using Vornhal.Engine.Timing;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

/// <summary>Every kind of frame times, for the runs that must end alike on each.</summary>
public static class FrameTimeKinds
{
    public static TheoryData<FrameTimeKind> All => new(FrameTimeKind.Fixed, FrameTimeKind.Jitter, FrameTimeKind.Stall);
}
