/*
 * Turns replies of the social network into user records, session state and events. Each nested
 * command covers one kind of request: it marks itself busy, sends the request, and on the reply
 * frees itself before reading and announcing the result. The Read methods run on the adapter
 * singleton, where they fill m_Mgr and record refresh times. Login goes through the same cycle but
 * moves the session state on.
 */
using System.Globalization;
using Stage.Platform;

namespace Brivo;

public sealed partial class FacebookSocialAdapter
{
    /// <summary>The objects of a reply's "data", from the last to the first; null when it has no such list.</summary>
    private static IEnumerable<Dictionary<string, object?>>? EntriesOf(SocialReply reply) =>
        (reply.Values.GetValueOrDefault("data") as List<object?>)?.OfType<Dictionary<string, object?>>().Reverse();

    /// <summary>
    /// Accepts a number or numeric text, so 120 and "120" both give 120. Null, 12.5, words and
    /// values beyond the int range give null.
    /// </summary>
    private static int? ReadScore(object? value) =>
        int.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var score) ? score : null;

    private bool ReadFriends(SocialReply reply)
    {
        // Recorded even when the reply has no "data" list, so such a reply also counts as a
        // refresh.
        m_FriendsDataTimeRecorder.RecordRefreshTime();
        foreach (var friend in EntriesOf(reply) ?? [])
        {
            if (GetStringSafety(friend, "id") is { Length: > 0 } id)
                StoreName(id, friend);
        }

        return true;
    }

    /// <summary>A reply without a "data" list changes nothing, not even the refresh time, and still counts as answered.</summary>
    private bool ReadScores(SocialReply reply)
    {
        if (EntriesOf(reply) is not { } entries)
            return true;

        // The own-score and the rank command both read through here, so either one records the
        // rank refresh time.
        m_RankDataTimeRecorder.RecordRefreshTime();
        foreach (var entry in entries)
        {
            // All three parts must be present before a record is touched, so an incomplete entry
            // creates none. Entries come last to first, so for a repeated id the one listed first
            // in the reply stands.
            if (entry.GetValueOrDefault("user") is Dictionary<string, object?> user
                && ReadScore(entry.GetValueOrDefault("score")) is { } score
                && GetStringSafety(user, "id") is { Length: > 0 } id)
            {
                var record = m_Mgr.GetOrAdd(id);
                record.gameSocre = score;
                record.userName = GetStringSafety(user, "name");
            }
        }

        m_Mgr.RebuildGamerUserInfoList();
        return true;
    }

    /// <summary>One kind of request. While one is under way, others of the kind are dropped.</summary>
    private abstract class FBCommand
    {
        private ExecuteState m_State;

        private enum ExecuteState
        {
            Idle,
            Execute,
        }

        public bool isExecuting => m_State == ExecuteState.Execute;
        public bool isExecuteAble => Network.IsInitialized && !isExecuting;

        protected void OnExecuteBegin() => m_State = ExecuteState.Execute;

        protected void OnExecuteFinish() => m_State = ExecuteState.Idle;

        /// <summary>Reads a path and announces whether its reply could be used.</summary>
        protected void Fetch(string path, Func<SocialReply, bool> read, SDKEventID notice)
        {
            // A call dropped here sends no notice, so callers cannot count on one notice per call.
            if (!isExecuteAble)
                return;

            OnExecuteBegin();
            Network.Get(path, reply =>
            {
                // Idle comes first, so that a listener to the notice can start the same request
                // again at once. A failed reply skips the read and announces false.
                OnExecuteFinish();
                EventSystem.S.Send(notice, !reply.HasFailed && read(reply));
            });
        }
    }

    private sealed class FBRefreshFriendsCommand : FBCommand
    {
        public void Execute() => Fetch("/me/friends?fields=first_name,last_name", S.ReadFriends, SDKEventID.OnFBRefreshFriendEvent);
    }

    private sealed class FBRefreshSelfScoreCommand : FBCommand
    {
        public void Execute() => Fetch(OwnScoresPath, S.ReadScores, SDKEventID.OnFBRefreshSelfScoreEvent);
    }

    private sealed class FBRefreshRankScoreCommand : FBCommand
    {
        public void Execute(int limit) =>
            Fetch($"/app/scores?fields=score,user.limit({limit})", S.ReadScores, SDKEventID.OnFBRefreshRankScoreEvent);
    }

    private sealed class FBLoginCommand : FBCommand
    {
        public void Execute(bool toPublish)
        {
            if (!isExecuteAble)
                return;

            OnExecuteBegin();
            Network.LogIn(toPublish ? publishPermissions : readPermissions, toPublish, reply => OnReply(reply, toPublish));
        }

        private void OnReply(SocialReply reply, bool toPublish)
        {
            OnExecuteFinish();
            // The network's login decides the outcome, not the reply, whose error is only logged.
            var hasLogin = Network.Login is not null;
            if (hasLogin)
            {
                // The state has to be set before the refresh, which returns at once when the
                // player is not logged in.
                S.m_SocialState = toPublish ? SocialState.PublishPermission : SocialState.Logined;
                S.RefreshSelfPlayerInfo();
            }
            else
            {
                if (reply.HasFailed)
                    Log.e(reply.Error);

                Log.e(toPublish ? "#Facebook Not Logged In with public permission." : "#Facebook Not Logged In");
            }

            EventSystem.S.Send(SDKEventID.OnFBLoginEvent, hasLogin);
        }
    }
}
