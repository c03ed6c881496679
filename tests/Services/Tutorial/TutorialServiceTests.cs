/*
 * Drives the tutorial service through two lessons and checks which one is active, what is saved
 * and what a later boot or reload does with it. Each boot makes new lessons in CreateSetup and
 * stores them in the fields, so their counters start at zero again, whereas a finished state found
 * after a relaunch comes from the save. Ticks matter throughout: the service picks the next lesson
 * during a tick, not at the moment the last one ends.
 */
using Nolu.SaveSystem;
using Nolu.Tutorial;

namespace Nolu.Tests.Tutorial;

public sealed class TutorialServiceTests : ServiceFixture
{
    private Lesson first = new("First");
    private Lesson second = new("Second");

    [Fact]
    public void Tutorials_run_one_at_a_time_and_only_finished_ones_are_remembered()
    {
        Host.Tick(3);
        // One of the three ticks goes to starting the lesson, which leaves two updates.
        Assert.Equal((2, 0), (first.Updates, second.Updates));

        first.Complete();
        Assert.Equal("No Tutorial Active", TutorialService.Instance.CurrentActiveTutorial);
        Host.Tick();
        Assert.Same(second, TutorialService.Instance.ActiveTutorial);
        // A silent skip is for a waiting lesson and throws on the active one.
        Assert.Throws<InvalidOperationException>(second.SilentSkip);
        Assert.Equal(
            "<TutorialsSave><states><item><key><string>First</string></key><value><TutorialState>Completed"
            + "</TutorialState></value></item></states><additional /></TutorialsSave>",
            SavedXml("Tutorials"));

        Host.Relaunch();
        // A lesson loaded as completed does not have its triggers prepared again.
        Assert.Equal((TutorialState.Completed, 0), (first.State, first.Preparations));
        Assert.Equal((TutorialState.NotStarted, 1), (second.State, second.Preparations));
    }

    [Fact]
    public void A_waiting_tutorial_that_is_no_longer_needed_is_saved_as_skipped()
    {
        // No tick has run, so the first lesson is still waiting. CanSkip turns true, and two ticks
        // are enough to skip it and start the second.
        first.IsNeeded = false;
        Host.Tick(2);
        Assert.Same(second, TutorialService.Instance.ActiveTutorial);

        Host.Relaunch();
        Assert.Equal(TutorialState.Skipped, first.State);
    }

    [Fact]
    public void A_silently_skipped_tutorial_is_not_completed_later()
    {
        Host.Tick();
        second.SilentSkip();
        second.IsNeeded = false;
        first.Complete();
        Host.Tick(2);

        Assert.Equal(TutorialState.Skipped, TutorialService.Instance.GetTutorialState(second));
    }

    [Fact]
    public void A_reload_ends_the_active_tutorial_and_does_not_start_one_that_the_new_save_has_finished()
    {
        Host.Tick();
        first.Complete();
        var saved = new SaveDataWrapper { data = Saved("Tutorials"), version = 1 };
        // Null clears the states, which makes the first lesson eligible again although it was
        // completed a moment ago.
        TutorialService.Instance.ReloadSaveDataWrapper(null);
        Host.Tick();
        Assert.Same(first, TutorialService.Instance.ActiveTutorial);

        TutorialService.Instance.ReloadSaveDataWrapper(saved);
        Host.Tick();
        Assert.Same(second, TutorialService.Instance.ActiveTutorial);
    }

    [Fact]
    public void An_unreadable_entry_prepares_each_tutorial_once()
    {
        // The entry should be Base64, and a text of seven characters is not.
        RelaunchWith("Tutorials", "damaged");

        Assert.Single(Host.TakeErrors());
        Assert.Equal(1, first.Preparations);
    }

    protected override Setup CreateSetup()
    {
        var tutorials = new Tutorials { assets = [first = new Lesson("First"), second = new Lesson("Second")] };
        return new Setup { Collections = [tutorials], Services = [new TutorialService(new(), tutorials)] };
    }

    private sealed class Lesson : BaseTutorial
    {
        public Lesson(string title) => name = title;

        public int Updates { get; private set; }

        public int Preparations { get; private set; }

        public bool IsNeeded { get; set; } = true;

        public override string SaveName => name;

        protected override string? CurrentStepName => null;

        public override void HandleUpdate() => Updates++;

        public override bool CanSkip() => !IsNeeded;

        protected override void PrepareTriggers() => Preparations++;

        protected override void HandleUpgrade(int saveVersion)
        {
        }

        protected override void OnInitialize()
        {
        }
    }
}
