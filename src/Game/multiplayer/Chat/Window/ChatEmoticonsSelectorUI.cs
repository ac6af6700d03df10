namespace Brimfrost.Game;

/// <summary>A button for each emoticon, which appends its tag to what is being typed.</summary>
public sealed class ChatEmoticonsSelectorUI : Component
{
    public ChatDockUI Dock = null!;

    /// <summary>Its first image shows the emoticon.</summary>
    public Button buttonTemplate = null!;

    protected override void Start()
    {
        foreach (var emoticon in ChatUI.Instance!.ChatChannelPrefab.MessagePrefab.Emoticons)
        {
            var button = buttonTemplate.Instantiate(Transform);
            button.SceneObject.Name = emoticon.Tag;
            button.Transform.Children[0].GetComponent<Image>()!.Sprite = emoticon.Sprite;
            button.Clicked = () => Append(emoticon.Tag);
        }
    }

    private void Append(string tag)
    {
        if (!Chat.Instance.CanChat) return;
        Dock.MessageInputField.Text += tag;
        Dock.MessageInputField.Select();
    }
}
