using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Shows one page of a set at a time, with previous and next buttons and a "page / pages" line.</summary>
public sealed class PageFlipper : Component
{
    /// <summary>The pages, in order; only the current one is shown.</summary>
    public List<SceneObject> Pages = [];

    /// <summary>Goes to the previous page; hidden on the first.</summary>
    public Button? Previous;

    /// <summary>Goes to the next page; hidden on the last.</summary>
    public Button? Next;

    /// <summary>Shows where the reader is, for example "2 / 5".</summary>
    public Label? PageNumber;

    /// <summary>The page shown, from 0.</summary>
    public int Current { get; private set; }

    /// <summary>Shows the page at the index; an index outside the set changes nothing.</summary>
    public void Show(int index)
    {
        if (index < 0 || index >= Pages.Count)
        {
            return;
        }

        Current = index;
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == index);
        }

        Previous?.SceneObject.SetActive(index > 0);
        Next?.SceneObject.SetActive(index < Pages.Count - 1);
        if (PageNumber is not null)
        {
            PageNumber.Text = string.Create(CultureInfo.InvariantCulture, $"{index + 1} / {Pages.Count}");
        }
    }

    /// <summary>Shows the previous page.</summary>
    public void OnClickPrevious() => Show(Current - 1);

    /// <summary>Shows the next page.</summary>
    public void OnClickNext() => Show(Current + 1);

    /// <inheritdoc/>
    protected override void Awake() => Show(0);
}
