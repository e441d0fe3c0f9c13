namespace Quenzar.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// Runs one frame in the platform's fixed order:
    /// time; physics steps (FixedUpdate, step, contact and trigger callbacks); input and UI events;
    /// Start then Update; frame and time waits of sequences; animators, particles and sound; LateUpdate; drawing; end-of-frame waits;
    /// destroys and a requested scene load. The store's writes of the frame are committed together at its end.
    /// </summary>
    public void RunFrame(double realDeltaSeconds)
    {
        Store.BeginBatch();
        try
        {
            RunFramePhases(realDeltaSeconds);
        }
        finally
        {
            Store.CommitBatch();
        }
    }

    void RunFramePhases(double realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);

        while (Time.TryBeginFixedStep())
        {
            ScriptRunner.RunPendingStarts();
            ScriptRunner.RunFixedUpdate();
            Physics.Step(Time.FixedDeltaTime);
            Physics.DeliverEvents();
            Time.EndFixedStep();
        }
        Time.UpdateInterpolation();

        Input.BeginFrame();
        Ui.ProcessInput();
        PollServices();

        ScriptRunner.RunPendingStarts();
        ScriptRunner.RunUpdate();
        SequenceScheduler.ResumeFrameWaits();
        Animation.Advance();
        Renderers.AdvanceParticles(Time.DeltaTime, Time.UnscaledDeltaTime);
        Audio.Update();
        ScriptRunner.RunLateUpdate();

        Render?.Invoke();

        SequenceScheduler.ResumeEndOfFrameWaits();
        ApplyDestroys();
        Scenes.AdvanceAsyncLoads();
        Scenes.ApplyPendingLoad();
        ScriptRunner.Compact();
    }
}
