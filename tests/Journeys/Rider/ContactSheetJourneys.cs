/*
 * Photographs each rig's animation states and extra poses through PoseStudio, and saves them as
 * numbered sheets of captioned pictures.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class ContactSheetJourneys
{
    private const int CellsInSheet = 12;

    [Theory]
    [InlineData(RigType.Skier)]
    [InlineData(RigType.Snowboarder)]
    [InlineData(RigType.Scooter)]
    public void Every_state_and_display_pose_is_photographed(RigType rig) =>
        Journey.Run(new JourneyOptions { Window = true, Width = 320, Height = 180 }, game =>
        {
            var studio = new PoseStudio(game, rig);
            var moves = Moves.Of(rig);
            // States that are not grabs get index -1 and so come first, in their existing order;
            // the grabs follow in the order of the name list.
            var states = studio.Animation.States.Select(state => state.Name)
                .OrderBy(state => PoseNames.GrabAnimStateNames.ToList().IndexOf(state));
            var shots = states
                .Select(state => Shot($"{state} {moves.GrabNames.GetValueOrDefault(state)}", () => studio.Show(state)))
                .Concat(moves.Extras.Select(extra =>
                    Shot(extra.Value.Name, () => studio.Show(Resources.Require<PoseInfo>($"Poses/{extra.Key}")))));
            // With 30 shots this gives sheets of 12, 12 and 6, numbered from 1.
            foreach (var (index, sheet) in shots.Chunk(CellsInSheet).Index())
                studio.SaveSheet($"poses-{rig}-{index + 1}", sheet);
        });

    private static (string Caption, Action Show) Shot(string caption, Action show) => (caption, show);
}
