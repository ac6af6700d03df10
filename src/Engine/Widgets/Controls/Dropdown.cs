namespace Brimfrost.Engine;

/// <summary>A choice from a list that opens below it. The value is the index of the chosen option, or -1.</summary>
public sealed class Dropdown : ValueControl<int>
{
    public Label caption = null!;

    /// <summary>The open list: an inactive, floating child with a modal scope.</summary>
    public FocusScope list = null!;

    /// <summary>The inactive pattern of an option, in the list. A group in it shows only on the chosen one.</summary>
    public Button optionTemplate = null!;

    [NotCopied]
    private (string? Option, string? Language) captioned;

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The options are terms, shown in the current language.</summary>
    public bool TranslatesOptions { get; set; }

    public void Close()
    {
        if (!list.SceneObject.ActiveSelf)
            return;
        list.SceneObject.SetActive(false);
        Select();
    }

    protected override void Awake() => list.Back = Close;

    protected override void OnDisable() => list.SceneObject.SetActive(false);

    protected override void LateUpdate()
    {
        var option = Value >= 0 && Value < Options.Count ? Options[Value] : null;
        if (captioned == (option, Localization.Language))
            return;
        captioned = (option, Localization.Language);
        caption.Text = option == null ? "" : TextOf(option);
    }

    protected override void Submit()
    {
        var rows = optionTemplate.Transform.Parent!;
        foreach (var old in rows.Children.Where(row => row != optionTemplate.Transform).ToArray())
            old.SceneObject.DestroyNow();
        for (var i = 0; i < Options.Count; i++)
        {
            var (index, option) = (i, optionTemplate.Instantiate(rows));
            option.SceneObject.SetActive(true);
            option.GetComponentInChildren<Label>()!.Text = TextOf(Options[i]);
            option.GetComponentInChildren<CanvasGroup>()?.Alpha = i == Value ? 1 : 0;
            option.Clicked = () =>
            {
                Close();
                Value = index;
            };
            if (i == Value)
                list.First = option;
        }
        list.SceneObject.SetActive(true);
    }

    private string TextOf(string option) => TranslatesOptions ? Localization.Translate(option) : option;
}
