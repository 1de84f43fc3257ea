/*
 * Runs the game on one thread until a quit event arrives. Each round drains the events, then
 * either runs the due steps and draws once, sleeps until the next step, or, while minimised, waits
 * for an event. The pointer and keyboard handlers feed the stage's input before the steps that
 * read it.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Wanders.Desktop;

/// <summary>Events, the steps that are due, one picture, and then sleep until the next step.</summary>
internal sealed unsafe class GameLoop(GameWindow window, Speakers speakers, Stage stage, IFrameWatcher? watcher)
{
    private readonly PointerEvents pointer = new(window, stage.Input);
    private readonly KeyboardEvents keyboard = new(window, stage);
    private readonly Action<SKCanvas, SKRect> picture = watcher is null ? stage.Draw : watcher.Draw;
    private StepPacer pacer = new(TimeProvider.System);
    private bool quitting, paused;

    public void Run()
    {
        // Sets the screen's resolution before the first event is converted or step is run.
        NoteWindow();
        window.Show();
        for (HandleEvents(); !quitting; HandleEvents())
        {
            // Given null, SDL leaves the event in the queue, so HandleEvents still receives it.
            if (paused)
                SDL_WaitEvent(null);
            else if (pacer.TakeDueSteps() is > 0 and var steps)
                RunFrame(steps);
            else
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }
        stage.Quit();
    }

    private void RunFrame(int steps)
    {
        var began = Stopwatch.GetTimestamp();
        // Several steps may be due after a slow frame; they share one picture.
        for (var i = 0; i < steps; i++)
            stage.Step();
        keyboard.FollowEditedField();

        var stepped = Stopwatch.GetTimestamp();
        window.Draw(picture);
        watcher?.AfterFrame(new(steps, Stopwatch.GetElapsedTime(began, stepped), Stopwatch.GetElapsedTime(stepped)));
        window.TakeIconWhenDrawn();
    }

    private void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // The remaining events are still handled, but no further frame runs.
                    quitting = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    stage.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    NoteWindow();
                    break;
            }
            pointer.Handle(e);
            keyboard.Handle(e);
        }
        // Acts only when the window's state differs from the loop's, so each change pauses or
        // resumes once.
        if (paused != window.IsMinimised)
            SetPaused(!paused);
    }

    private void NoteWindow()
    {
        window.NotePlace();
        Screen.Resolution = (window.PixelSize.Width, window.PixelSize.Height);
    }

    private void SetPaused(bool value)
    {
        paused = value;
        Log.Info(paused ? "Paused." : "Resumed.");
        stage.SetPaused(paused);
        if (paused)
        {
            speakers.Pause();
        }
        else
        {
            speakers.Resume();
            // A new pacer carries nothing over from before the pause, so the time spent minimised
            // does not come back as a burst of due steps.
            pacer = new(TimeProvider.System);
        }
    }
}
