using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Physics;

/// <summary>Counts fixed steps, so a test can run exactly one.</summary>
internal sealed class StepCounter : Behaviour
{
    public int Steps;

    protected internal override void OnFixedStep() => Steps++;

    /// <summary>Runs frames until one more fixed step has happened.</summary>
    public void RunOneStep(GameHost host)
    {
        int before = Steps;
        for (int i = 0; i < 10 && Steps == before; i++) host.Step();
        Assert.Equal(before + 1, Steps);
    }

    public void RunSteps(GameHost host, int n)
    {
        for (int i = 0; i < n; i++) RunOneStep(host);
    }
}
