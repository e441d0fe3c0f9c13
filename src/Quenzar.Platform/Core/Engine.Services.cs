using Quenzar.Platform.Animation;
using Quenzar.Platform.Physics;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Core;

public sealed partial class Engine
{
    public PhysicsWorld Physics { get; private set; } = null!;
    public UiSystem Ui { get; private set; } = null!;
    public AnimationSystem Animation { get; private set; } = null!;

    void InitServices()
    {
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Animation = new AnimationSystem(this);
    }

    void PollServices() { }

    public void Dispose()
    {
        Log.Dispose();
    }
}
