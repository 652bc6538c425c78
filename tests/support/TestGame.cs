// The game has statics, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Larkspur.Tests;

/// <summary>A fresh game for one test. Each area adds its own short cuts in a partial file.</summary>
public sealed partial class TestGame(RunOptions? options = null) : HeadlessGame(options ?? new RunOptions())
{
    public Node Canvas => Scenes.Canvas;
}
