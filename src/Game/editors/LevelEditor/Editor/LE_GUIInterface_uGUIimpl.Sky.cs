namespace Brimfrost.Game;

// The level's sky as the panel shows it: the chosen sky's picture and name, kept until the add-sky button puts it on the level.
public sealed partial class LE_GUIInterface_uGUIimpl
{
    /// <summary>The sky painter's code word shows the sky section, which it finds by this name.</summary>
    public const string SkySectionName = "RightNav_SkyBtn";

    /// <summary>The sky's picture and name, and the button of the sky browser; shown under the sky painter's code word.</summary>
    public RectTransform? LEVEL_SKY_SECTION;

    /// <summary>Owns its texture.</summary>
    public Image? LEVEL_SKY_PICTURE;

    public Label? LEVEL_SKY_LABEL;

    /// <summary>Enabled once a sky is chosen.</summary>
    public Selectable? ADD_SKY_DOME_BTN;

    private string m_levelSkyDomeUrlid = "";

    private void ShowNoSky()
    {
        ADD_SKY_DOME_BTN?.Interactable = false;
        LEVEL_SKY_LABEL?.SetTerm("le_no_sky");
    }

    private void ShowSkyDome(string urlid)
    {
        if (urlid == m_levelSkyDomeUrlid)
            return;
        m_levelSkyDomeUrlid = urlid;
        ADD_SKY_DOME_BTN?.Interactable = urlid.Length > 0;
        // A sky's name is the player's own, in no language.
        if (urlid.Length == 0)
            ShowNoSky();
        else if (LEVEL_SKY_LABEL != null)
        {
            LEVEL_SKY_LABEL.SetTerm("");
            LEVEL_SKY_LABEL.Text = SkyDomeSelector.KnownNames.GetValueOrDefault(urlid, urlid);
        }
        if (LEVEL_SKY_PICTURE == null || urlid.Length == 0)
            return;
        LevelUtilities.GetSkyDomeTexture(urlid, sky =>
        {
            if (IsDestroyed || LEVEL_SKY_PICTURE.IsDestroyed || urlid != m_levelSkyDomeUrlid)
            {
                sky?.Destroy();
                return;
            }
            LEVEL_SKY_PICTURE.Texture?.Destroy();
            LEVEL_SKY_PICTURE.Color = Color.White;
            if (sky == null)
            {
                LEVEL_SKY_PICTURE.Sprite = null;
                return;
            }
            TextureUtil.Bilinear(sky, 512, 256);
            // The band from a little below the horizon to halfway up, all the way round.
            LEVEL_SKY_PICTURE.Sprite = Sprite.FromTexture(sky, new Rect(0, 0.42f, 1, 0.2f));
        });
    }
}
