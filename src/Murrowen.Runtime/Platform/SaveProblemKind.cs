namespace Murrowen.Runtime;

/// <summary>Why a save failed, as far as the player needs to know.</summary>
public enum SaveProblemKind
{
    /// <summary>Any other write failure.</summary>
    Other,

    /// <summary>No space left on the disk.</summary>
    DiskFull,

    /// <summary>The data folder (or its disk) cannot be written.</summary>
    ReadOnly,

    /// <summary>The file could not be read, so it is not written over.</summary>
    NotWrittenOver,
}
