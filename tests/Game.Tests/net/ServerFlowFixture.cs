/*
 * Drives the booted game's own pages against a server process supplied by the test class. Boot
 * comes first: it directs the server root to that process, renews the server addresses and sets
 * the manager that Until and Sign_Up read. From then on a test alternates page inputs with Until,
 * which steps frames until a reply has changed the game's state. Dispose undoes the static
 * changes.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;

namespace Zuno.Tests.Net
{
    /// <summary>The game booted against the real server, which its test class shares; replies come in real time, so waits sleep a little per frame.</summary>
    public abstract class ServerFlowFixture : FlowFixture
    {
        protected readonly Server_Process server;
        protected readonly Account_Client client;
        /// <summary>
        /// Kept from before Boot replaces the static reader: Boot passes other keys on to it, and
        /// Dispose puts it back.
        /// </summary>
        readonly Func<string, string> read_Before = Deployment.Read;
        protected Manager mag;

        protected ServerFlowFixture(Server_Process Server)
        {
            server = Server;
            client = new Account_Client(Server);
        }

        public override void Dispose()
        {
            Deployment.Read = read_Before;
            _Path.url.server = new _Path.Url.Server();
            base.Dispose();
        }

        /// <summary>Plays with the server root at Root (the test server by default).</summary>
        protected Manager Boot(string Root = null, bool At_Rest = true)
        {
            string root = Root ?? server.url + "/zuno/";
            Deployment.Read = K => K == Deployment.key_Server_Root ? root : read_Before(K);
            // Made after the reader is replaced, so the address object is built while the new root
            // is in force.
            _Path.url.server = new _Path.Url.Server();
            mag = At_Rest ? To_Play_At_Rest() : To_Play().mag;
            return mag;
        }

        protected void Until(Func<bool> Done, string What, float Seconds = 60)
        {
            // The limit is wall-clock time, not frames, because replies do not follow the frame
            // rate.
            var end = DateTime.UtcNow.AddSeconds(Seconds);
            while (!Done())
            {
                if (DateTime.UtcNow > end) throw new Exception("never: " + What + " (state " + mag.main.state + ")");
                Host.Frames(1);
                System.Threading.Thread.Sleep(2);
            }
        }

        protected void Type(string Text)
        {
            Assert.True(TextEntry.Active, "the keyboard is open");
            TextEntry.Text = Text;
            TextEntry.FeedEnter();
            Host.Frames(2);
        }

        protected void Sign_Up(string Id, string Password)
        {
            var s = mag.network.sign_Up;
            s.Zuno_Id();
            s.Zuno_Id__Input__Input_Field();
            Type(Id);
            Until(() => s._zuno_Id.is_Allow, "the id check passes");
            s.Zuno_Id__Input__Next();
            s.Password__Input__Input_Field__Password();
            Type(Password);
            s.Password__Input__Input_Field__Repeat();
            Type(Password);
            Assert.True(s._password.is_Allow);
            s.Password__Input__Sign_Up();
            // Leaving the connect state means only that an answer came; a refusal ends this wait
            // too, so callers check the outcome themselves.
            Until(() => mag.main.state != _State.network.account.sign_Up._sign_Up.connect, "the sign-up answers");
        }
    }
}
