namespace Inkpeak.Tools;

/// <summary>Stands in for a server with other players on it, for the services that the local one does not answer.</summary>
public static class PretendServer
{
    extension(HeadlessGame game)
    {
        /// <summary>Hands the client a message, and runs the frame in which it is handled.</summary>
        public HeadlessGame Push(CMD cmd, IRecord? body = null)
        {
            GameEntry.netSvc.AddMsgPacks(new NetMsg(cmd, body));
            return game.Step();
        }

        /// <summary>The requests that left the client during some play.</summary>
        public List<NetMsg> RequestsDuring(Action<HeadlessGame> play)
        {
            List<NetMsg> requests = [];
            GameEntry.netSvc.Sending += requests.Add;
            play(game);
            GameEntry.netSvc.Sending -= requests.Add;
            return requests;
        }

        /// <summary>The bodies of one command among <see cref="RequestsDuring"/>.</summary>
        public List<T> Sent<T>(CMD cmd, Action<HeadlessGame> play) where T : class, IRecord =>
            [.. game.RequestsDuring(play).Where(request => request.cmd == cmd).Select(request => request.Body<T>())];

        public int TimesSent(CMD cmd, Action<HeadlessGame> play) =>
            game.RequestsDuring(play).Count(request => request.cmd == cmd);
    }
}
