/*
 * Answers social requests from one player and a list of friends held in memory. Most calls write
 * to the "social" journal first; requests then pass through Answer, which posts the reply and
 * decides whether it is an error or the result of the request's work. Initialize must have
 * succeeded before a request can. Get looks in FixedReplies before it builds an answer from the
 * people.
 */
using System.Globalization;
using System.Text.Json;

namespace Stage.Platform;

/// <summary>
/// A social network of a few people in memory. It records what it is asked; an event's value to sum is its first value, "#sum".
/// </summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string JournalName = "social";

    private const int PictureSize = 50;

    public bool IsInitialized { get; private set; }
    public SocialLogin? Login { get; private set; }

    public Person Player { get; } = new("1", "Local", "Player");
    public List<Person> Friends { get; } = [];

    /// <summary>While it is not empty, the start and every request fail with this text.</summary>
    public string Outage { get; set; } = "";

    /// <summary>Raw answers by path, which take the place of the network's own.</summary>
    public Dictionary<string, string> FixedReplies { get; } = [];

    /// <summary>
    /// The player comes first, and so wins in Find if a friend has the same id.
    /// </summary>
    private IEnumerable<Person> Everybody => Friends.Prepend(Player);

    public void Initialize(Action? done = null) => App.Post(() =>
    {
        // An outage makes a first start fail but does not undo an earlier one, because the flag is
        // only ever added to.
        IsInitialized |= Outage.Length == 0;
        done?.Invoke();
    });

    public void ActivateApp() => ServiceJournal.Record(JournalName, nameof(ActivateApp));

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        ServiceJournal.Record(JournalName, name, parameters.Prepend(new("#sum", valueToSum)));

    public void LogIn(IReadOnlyList<string> permissions, bool toPublish, Action<SocialReply> reply)
    {
        ServiceJournal.Record(JournalName, nameof(LogIn), (toPublish ? "publish" : "read", string.Join(',', permissions)));
        Answer(reply, () =>
        {
            // Adds to what was allowed before, without duplicates: asking for "a" and "b" while
            // holding "b" and "c" gives a, b, c. This runs only when the request succeeds, so a
            // failed one leaves Login as it was.
            Login = new SocialLogin(Player.Id, [.. permissions.Union(Login?.Permissions ?? [])]);
            return new SocialReply();
        });
    }

    /// <summary>
    /// Takes effect at once, unlike LogIn, and forgets the permissions gathered so far.
    /// </summary>
    public void LogOut() => Login = null;

    public void Get(string path, Action<SocialReply> reply)
    {
        ServiceJournal.Record(JournalName, $"GET {path}");
        // Fixed replies are matched on the whole path with its query, whereas Read drops the
        // query.
        Answer(reply, () => FixedReplies.TryGetValue(path, out var text) ? new SocialReply { RawText = text } : Read(path));
    }

    public void Post(string path, IReadOnlyDictionary<string, string> form, Action<SocialReply> reply)
    {
        ServiceJournal.Record(JournalName, $"POST {path}", form);
        Answer(reply, () =>
        {
            // Only a score for the player can be posted. A missing score, or one that is no int,
            // gets the same "Unknown path" error as a wrong path.
            if (path != "/me/scores" || !int.TryParse(form.GetValueOrDefault("score"), CultureInfo.InvariantCulture, out var score))
                return Unknown(path);

            Player.Score = score;
            return Json(new { success = true });
        });
    }

    public void ShareLink(Uri? content, string title, string description, Uri? photo, Action<SocialReply> reply) =>
        Accept(nameof(ShareLink), reply, ("content", content), ("title", title), ("description", description), ("photo", photo));

    public void ShareToFeed(FeedStory story, Action<SocialReply> reply) => Accept(nameof(ShareToFeed), reply, ("story", story));

    public void SendAppRequest(string message, string? data, string? title, Action<SocialReply> reply) =>
        Accept(nameof(SendAppRequest), reply, ("message", message), ("data", data), ("title", title));

    private static SocialReply Json(object value) => new() { RawText = JsonSerializer.Serialize(value) };

    private static SocialReply Unknown(string path) => new() { Error = $"Unknown path {path}" };

    private static object Names(Person person) => new { id = person.Id, first_name = person.FirstName, last_name = person.LastName };

    /// <summary>
    /// People without a score are left out, so the list may be empty.
    /// </summary>
    private static SocialReply Scores(IEnumerable<Person> people) => Json(new
    {
        data = from person in people
               where person.Score is not null
               select new { score = person.Score, user = new { id = person.Id, name = $"{person.FirstName} {person.LastName}" } },
    });

    /// <summary>
    /// Each request gets a new texture, since the receiver owns it. Filling all bytes with 255
    /// makes it plain white.
    /// </summary>
    private static SocialReply Picture()
    {
        var texture = new Texture(PictureSize, PictureSize);
        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        return new SocialReply { Texture = texture };
    }

    /// <summary>
    /// The leading slash yields the empty first part: "/1/picture?width=9" becomes "", "1",
    /// "picture". A path without that slash is unknown. The fixed paths stand before the ones with
    /// an id.
    /// </summary>
    private SocialReply Read(string path) => path.Split('?')[0].Split('/') switch
    {
        ["", "me", "friends"] => Json(new { data = Friends.Select(Names) }),
        ["", "me", "scores"] => Scores([Player]),
        ["", "app", "scores"] => Scores(Everybody),
        ["", var id, "picture"] when Find(id) is not null => Picture(),
        ["", var id] when Find(id) is { } person => Json(Names(person)),
        _ => Unknown(path),
    };

    private Person? Find(string id) => id == "me" ? Player : Everybody.FirstOrDefault(person => person.Id == id);

    private void Accept(string operation, Action<SocialReply> reply, params (string, object?)[] values)
    {
        ServiceJournal.Record(JournalName, operation, values);
        Answer(reply, static () => new SocialReply());
    }

    /// <summary>
    /// The state is checked when the posted action runs, not when the request is made, so an Outage
    /// set in between still counts. Not being started takes precedence over an outage, and the
    /// work, with its side effects, is skipped on either error.
    /// </summary>
    private void Answer(Action<SocialReply> reply, Func<SocialReply> work) => App.Post(() =>
    {
        var error = IsInitialized ? Outage : "The social network has not been started.";
        reply(error.Length > 0 ? new SocialReply { Error = error } : work());
    });

    /// <summary>A member of the network.</summary>
    public sealed record Person(string Id, string FirstName, string LastName)
    {
        /// <summary>
        /// Null until a score is posted or set, which keeps the person out of the score lists; zero
        /// is a real score.
        /// </summary>
        public int? Score { get; set; }
    }
}
