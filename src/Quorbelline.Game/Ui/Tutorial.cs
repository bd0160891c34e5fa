using Quorbelline.Engine;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Ui;

/// <summary>The tutorial's step. It resets before the start-up sequence, which then loads the saved step.</summary>
[ExecutionOrder(ExecutionBands.BeforeStartup)]
public sealed class Tutorial : Singleton<Tutorial>
{
    public int numState;

    protected override void Start() => numState = 0;
}
