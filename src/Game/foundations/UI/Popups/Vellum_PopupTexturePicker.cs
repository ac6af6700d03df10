namespace Brimfrost.Game;

/// <summary>A text popup with a grid of pictures, which closes when one is clicked.</summary>
public class Vellum_PopupTexturePicker : Vellum_PopupText
{
    /// <summary>The inactive pattern of a cell, in the grid. Its last image shows the picture.</summary>
    public Button m_picker = null!;

    public Color highlightColor;

    public override void Hide()
    {
        base.Hide();
        ClearPicker();
    }

    public virtual Vellum_PopupText SetPicker(Texture[] textures, int selectedIndex, Action<int>? buttonCallback)
    {
        ClearPicker();
        foreach (var (index, texture) in textures.Index())
        {
            var cell = m_picker.Instantiate(m_picker.Transform.Parent);
            cell.SetVisible(true);
            cell.GetComponentsInChildren<Image>()[^1].Texture = texture;
            cell.GetComponent<Image>()!.Color = index == selectedIndex ? highlightColor : Color.White;
            cell.Clicked = () =>
            {
                buttonCallback?.Invoke(index);
                Hide();
            };
        }
        return this;
    }

    private void ClearPicker()
    {
        foreach (var cell in m_picker.Transform.Parent!.Children.Where(cell => cell != m_picker.Transform))
            cell.SceneObject.Destroy();
    }
}
