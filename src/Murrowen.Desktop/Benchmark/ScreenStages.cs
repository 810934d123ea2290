namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The benchmark stages on the game's own screens, reached by taps from a fresh start with a hero
/// and ten push-up trainings on file: the title ("title"), the home screen ("home"), the training selection
/// ("select"), the history window over it ("history"), a battle fought in auto mode ("battle"),
/// and the whole journey twice ("journey"), which ends on the home screen.
/// </summary>
internal static class ScreenStages
{
    /// <summary>The stage names.</summary>
    public static readonly string[] Names = ["title", "home", "select", "history", "battle", "journey"];

    /// <summary>Walks to the stage's screen on a booted game; returns the stage's own figures as "key value" lines.</summary>
    public static List<string> Walk(string name, Murrowen.Runtime.IGameHost host)
    {
        var walk = new ScreenWalk(host);
        if (name == "journey")
        {
            return JourneyStage.Play(walk);
        }

        walk.AcceptTerms();
        if (name == "title")
        {
            return [];
        }

        walk.TitleToHome();
        switch (name)
        {
            case "select":
                walk.HomeToSelection();
                break;
            case "history":
                walk.HomeToSelection();
                walk.OpenHistory();
                break;
            case "battle":
                walk.HomeToBattle();
                walk.Auto();
                break;
        }

        return [];
    }
}
