/*
 * Fills in the dependency records of older levels, one level after another. Process fetches a
 * level's bytes, DependenciesOf sorts its objects into remote features, custom features and a sky
 * dome, and the result goes to the site as JSON. The site's answer, good or bad, leads to done,
 * with which the base class asks for the next level. Both requests can outlast the tool, so their
 * callbacks check IsDestroyed before they go on.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>
/// Gives older levels the record of what they need from the site: their downloaded objects, custom features and sky dome,
/// read from the level's own bytes as a save would find them.
/// </summary>
public sealed class AutoSetLevelDependencies : LevelMaintenanceTool
{
    public AutoSetLevelDependencies() => numLevelsToProcess = 2;

    protected override string NextUrl => URL.getNextLevelWithEmptyDependencies;

    protected override string FieldName => "dependencies";

    /// <summary>
    /// What the level's objects need; an unreadable level gives an empty record, which the site takes as handled.
    /// </summary>
    public static LevelDependencies DependenciesOf(byte[] levelData, string urlid)
    {
        LevelContents contents;
        try
        {
            contents = LevelReader.Read(levelData);
        }
        catch (InvalidDataException)
        {
            Log.Warning("Level " + urlid + " corrupted. Continuing anyways.");
            return new LevelDependencies();
        }

        var (remote, features, sky) = (new List<string>(), new List<string>(), "");
        foreach (var record in contents.Objects)
        {
            // A path that Resources cannot load counts as a downloaded object. A custom feature
            // without JSON falls through to the sky dome test. Of several sky domes the last one
            // that gives a urlid wins: "a" followed by broken JSON leaves "a".
            var template = Resources.Load<SceneObject>(record.ResourcePath);
            if (template == null)
                remote.Add(record.ResourcePath);
            else if (template.GetComponent<CustomFeature>() != null && record.JsonInfo.Length > 0)
                features.Add(record.JsonInfo);
            else if (template.GetComponent<SkyDome>() != null)
                sky = SkyOf(record.JsonInfo) ?? sky;
        }

        // Distinct compares whole strings, so a feature placed ten times with the same JSON is
        // listed once.
        return new() { remoteFeatures = [.. remote.Distinct()], customFeatures = [.. features.Distinct()], skydomeUrlid = sky };
    }

    protected override void Process(string urlid, Action done)
    {
        LevelUtilities.GetLevelInfo(new LevelInfoRequest(urlid) { GetLevelData = true }, level =>
        {
            if (IsDestroyed)
                return;
            // Filled on both branches: a level without data gets an empty record, which is sent
            // like the others.
            LevelDependencies record;
            if (level?.levelData == null)
            {
                Fail("Could not load level data for level at urlid " + urlid);
                record = new LevelDependencies();
            }
            else
            {
                record = DependenciesOf(level.levelData, urlid);
            }

            var json = JsonConvert.SerializeObject(record);
            Say("Level dependencies for " + urlid + ": " + json);
            StaticCoroutine.DoCoroutine(LevelMaintenanceAPI.Set(URL.setLevelDependencies, urlid, SiteFields.Dependencies, json, reply =>
            {
                if (reply == null)
                    Fail("Error setting level dependencies for urlid " + urlid);
                else
                    Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Level dependencies at urlid {0} set to {1}", urlid, reply));
                if (!IsDestroyed)
                    done();
            }));
        });
    }

    /// <summary>
    /// Empty or malformed JSON gives null, which makes the caller keep the dome it found before.
    /// </summary>
    private static string? SkyOf(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<SkyDomeInfo>(json)?.urlid;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
