using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Game;

/// <summary>
/// A score board over the ride, from the site's score sheet: a header row, then a name in the first cell and a score in the
/// fifth. Control and J fetches it, Control and K shows or hides the board.
/// </summary>
public sealed class SpreadsheetScore : Component
{
    public const string TemplatePath = "SpreadsheetScore";
    private const float FadeSeconds = 0.7f;
    private const int NameColumn = 0;
    private const int ScoreColumn = 4;

    public Transform content = null!;
    public CanvasGroup canvasGroup = null!;

    /// <summary>An inactive row that the others are copied from.</summary>
    public ScoreInfo scoreInfoTemplate = null!;

    [NotCopied]
    public readonly List<ScoreInfo> scoreInfos = [];

    /// <summary>Players and scores, highest first; players who share a score keep the sheet's order.</summary>
    public static List<(string Name, float Score)> Rank(JObject sheet)
    {
        var byName = new Dictionary<string, float>();
        var order = new List<string>();
        foreach (var row in (sheet["values"] as JArray ?? []).Skip(1).OfType<JArray>())
        {
            var name = (string?)row.ElementAtOrDefault(NameColumn) ?? "n/a";
            var text = (string?)row.ElementAtOrDefault(ScoreColumn) ?? "0";
            if (!byName.ContainsKey(name))
                order.Add(name);
            byName[name] = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var score) ? score : 0;
        }

        return [.. order.Select(name => (name, byName[name])).OrderByDescending(pair => pair.Item2)];
    }

    public void Toggle()
    {
        Tween.KillAll(canvasGroup);
        canvasGroup.TweenAlpha(canvasGroup.Alpha > 0.5f ? 0 : 1, FadeSeconds);
    }

    public void Fetch() => StartCoroutine(DoFetch());

    protected override void Awake()
    {
        scoreInfoTemplate.SceneObject.SetActive(false);
        Toggle();
    }

    protected override void Update()
    {
        if (!Input.GetKey(Key.LeftControl) || Focus.IsTyping)
            return;
        if (Input.GetKeyDown(Key.J)) Fetch();
        else if (Input.GetKeyDown(Key.K)) Toggle();
    }

    private IEnumerator DoFetch()
    {
        var request = WebRequest.Get(URL.scoreSheet);
        yield return request;
        if (!request.Succeeded)
        {
            Log.Info(request.Error ?? "The score sheet did not come.");
            yield break;
        }

        Log.Info(request.Text);
        List<(string Name, float Score)> ranked;
        try
        {
            ranked = Rank(JObject.Parse(request.Text));
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Log.Error("The score sheet cannot be read: " + error.Message);
            yield break;
        }

        Show(ranked);
    }

    private void Show(List<(string Name, float Score)> ranked)
    {
        scoreInfos.ForEach(row => row.SceneObject.Destroy());
        scoreInfos.Clear();
        for (var place = 0; place < ranked.Count; place++)
        {
            var (name, score) = ranked[place];
            Log.Info($"{name} : {score}");
            var row = scoreInfoTemplate.SceneObject.Instantiate(content).GetComponent<ScoreInfo>()!;
            row.SceneObject.SetActive(true);
            row.placeNumber.Text = $"{place + 1}";
            (row.playerName.Text, row.playerScore.Text) = (name, score.ToString("0.00", CultureInfo.InvariantCulture));
            scoreInfos.Add(row);
        }
    }
}
