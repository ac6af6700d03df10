/*
 * Builds the bell button and the card of requests below it, and gives both to one
 * InGameDoorbellUI, whose methods answer the clicks. RequestRow makes the hidden row that serves
 * as the template for each request.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The bell of a private room, with the list of those who wait below it. It takes no room until somebody rings.
/// </summary>
public static class DoorbellWidget
{
    public static InGameDoorbellUI Create()
    {
        // The template also sits inside the scrolled list, so it must stay hidden or an empty
        // request would show.
        var doorbell = new InGameDoorbellUI { doorbellRequestTemplate = RequestRow().Hidden() };
        var bell = Group(Icon(Icons.Bell, 24, Color.White).At(Anchor.Center));
        doorbell.bellIconBtn = Clickable(bell, doorbell.Button_BellIconPressed, Palette.Primary, ControlHeight / 2)
            .Named("Doorbell").Sized(ControlHeight, ControlHeight).Entering(new Vector2(24, 0));
        // The list may grow to a height of 280 and scrolls beyond that.
        var rows = Scroll(doorbell.doorbellRequestTemplate).Pad(new Edges(0, 0, 12, 0)).MaxSize(height: 280);
        doorbell.doorbellRequestsHolder = Card(rows).Pad(new Edges(20, 12, 4, 12)).Width(480).Entering(new Vector2(0, -8)).Rect;
        return Column(doorbell.bellIconBtn, doorbell.doorbellRequestsHolder).Aligned(Align.End).SceneObject.Add(doorbell);
    }

    private static InGameDoorbellRequestUI RequestRow()
    {
        // The row component comes first because both buttons bind to its methods.
        var row = new InGameDoorbellRequestUI { label = Body() };
        var deny = Button("doorbell_deny", row.Button_OnDeny);
        var allow = PrimaryButton("doorbell_allow", row.Button_OnAllow);
        return Row(row.label.Flex(), deny, allow).SceneObject.Add(row);
    }
}
