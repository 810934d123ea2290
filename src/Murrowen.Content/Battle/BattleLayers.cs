namespace Murrowen.Content.Battle;

/// <summary>The draw order of the battle's canvases, bottom to top.</summary>
internal static class BattleLayers
{
    /// <summary>The battle screen itself.</summary>
    public const int Screen = 0;

    /// <summary>Attack effects, over the combatants.</summary>
    public const int Effects = 100;

    /// <summary>The turn cut-in, over the effects.</summary>
    public const int Cutin = 150;

    /// <summary>The menu and result windows.</summary>
    public const int Windows = 300;

    /// <summary>The message shown when the battle cannot be prepared.</summary>
    public const int Failure = 400;
}
