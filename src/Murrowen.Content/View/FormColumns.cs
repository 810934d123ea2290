namespace Murrowen.Content.View;

/// <summary>
/// Where the character form stands when the canvas lies (see <see cref="CharacterForm.Build"/>):
/// the top both columns start at and, from the parent's left edge, the form's column (name,
/// voice, gender) and the body types' column, in the parent's pixels.
/// </summary>
public readonly record struct FormColumns(float Top, float FormLeft, float FormWidth, float BodyLeft, float BodyWidth)
{
    /// <summary>The height the lying form takes below its top.</summary>
    public const float Height = 480f;

    /// <summary>The top of the last row, the genders', below the form's top: a confirm button in the body types' column stands level with it.</summary>
    public const float LastRowTop = 392f;

    /// <summary>The height of the voices' and the genders' rows when lying.</summary>
    public const float RowHeight = 88f;
}
