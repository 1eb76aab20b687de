using Engine;

namespace Zuno.Tests
{
    /// <summary>
    /// A relay listener that hears nothing: for the endpoints of the other devices a test or a walk plays beside the
    /// game; one that listens for one thing overrides that.
    /// </summary>
    internal class Quiet_Relay_Listener : IRelayListener
    {
        public static readonly Quiet_Relay_Listener one = new Quiet_Relay_Listener();
        public virtual void OnConnected() { }
        public virtual void OnConnectFailed(string Reason) { }
        public virtual void OnLobbyJoined() { }
        public virtual void OnRoomListUpdated() { }
        public virtual void OnRoomCreated() { }
        public virtual void OnCreateFailed(string Reason) { }
        public virtual void OnRoomJoined() { }
        public virtual void OnJoinFailed(string Reason) { }
        public virtual void OnPlayerJoined(string Name) { }
        public virtual void OnPlayerLeft(string Name) { }
        public virtual void OnMasterChanged(string Name) { }
        public virtual void OnExpelled(bool Barred, string Why) { }
        public virtual void OnDisconnected(string Reason) { }
        public virtual void OnReceive(int Method, string Sender, string Data) { }
        public virtual void OnReceiveVoice(string Sender, float[] Samples, string Second) { }
        public virtual void OnReceiveVoiceSpecify(int State, int X, int Y, string Sender, float[] Samples, string Second) { }
    }
}
