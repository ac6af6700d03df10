/*
 * Loads the real game scene beside an empty menu scene and checks that two frames later the menu
 * is the active one.
 */
namespace Brimfrost.Assets.Tests;

public sealed class SceneControlTests : EngineTest
{
    [Fact]
    public void The_game_scene_opened_before_any_menu_leads_straight_to_the_menu()
    {
        SceneManager.Define(BrimUtilities.MENU_SCENE_NAME, () => { });
        SceneManager.Define(BrimUtilities.GAME_SCENE_NAME, GameScene.Build);
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
        Frames(2);
        Assert.Equal(BrimUtilities.MENU_SCENE_NAME, SceneManager.ActiveScene.Name);
    }
}
