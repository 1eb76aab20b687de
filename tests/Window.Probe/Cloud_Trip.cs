using System;
using System.Collections;
using System.Net;
using System.Net.Sockets;
using Engine;
using Engine.Desktop;
using Zuno;
using Zuno.Server;

namespace Window.Probe
{
    /// <summary>
    /// A child's trip through the account and the world cloud in the real window, against the game's own server started
    /// on a free loopback port with its data in the probe's data folder: sign up, out and in again, save the world into
    /// slot 1, share it, find it by its title, like it, download it into slot 2. Every step keeps a picture
    /// ("cloud-NN-step.png") and logs "probe: cloud step ... ok" when it reached what a child would see.
    /// </summary>
    public static class Cloud_Trip
    {
        public static int Run(string[] args)
        {
            var host = new DesktopHost(DesktopOptions.FromCommandLine(args));
            Footprints.Use_Repository_Assets();
            GameRandom.Seed(7);
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            int port = Free_Port();
            var server = Server_Host.Start(new Server_Options { address = "127.0.0.1", port = port, data_Dir = System.IO.Path.Combine(Storage.PersistentDataPath, "server") })
                .GetAwaiter().GetResult();
            string root = "http://127.0.0.1:" + port + "/zuno/";
            var read = Deployment.Read;
            Deployment.Read = K => K == Deployment.key_Server_Root ? root : read(K);
            Log.Info("probe: cloud server at " + root);
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);
            var driver = new SceneObject("Cloud Trip");
            driver.DontDestroyOnLoad();
            driver.AddComponent<Driver>().host = host;
            host.Run();
            try { server.StopAsync().Wait(TimeSpan.FromSeconds(3)); } catch (Exception) { }
            return 0;
        }

        static int Free_Port()
        {
            var l = new TcpListener(IPAddress.Loopback, 0);
            l.Start();
            int p = ((IPEndPoint)l.LocalEndpoint).Port;
            l.Stop();
            return p;
        }

        sealed class Driver : Scripted_Driver
        {
            int shots;
            static _State.Network.Single.World_Cloud W => _State.network.single.world_Cloud;
            int State => mag.main.state;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            IEnumerator Shot(string Step, bool Ok)
            {
                // Two frames let the page draw before the picture is taken, and the fades of a page settle.
                yield return Frames(20);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "cloud-" + (++shots).ToString("00") + "-" + Step + ".png"));
                Log.Info("probe: cloud step " + Step + (Ok ? " ok" : " FAILED (state " + State + ")"));
                yield return Frames(3);
            }

            IEnumerator Type(string Text)
            {
                yield return Until(() => TextEntry.Active, 60);
                TextEntry.Text = Text;
                TextEntry.FeedEnter();
                yield return Frames(3);
            }

            // Real time passes while the server answers; a few hundred frames are many seconds.
            IEnumerator Wait(Func<bool> Done) => Until(Done, 1200);

            protected override IEnumerator Script()
            {
                yield return Frames(30);
                string id = "kid" + (DateTime.UtcNow.Ticks % 100000).ToString("00000");
                const string password = "abcdef";
                var net = mag.network;
                var a = _State.network.account;

                // Sign up: the id checked live, the two passwords, the welcome.
                var s = net.sign_Up;
                s.Zuno_Id();
                s.Zuno_Id__Input__Input_Field();
                yield return Type(id);
                yield return Wait(() => s._zuno_Id.is_Allow);
                yield return Shot("sign-up-id", s._zuno_Id.is_Allow);
                s.Zuno_Id__Input__Next();
                s.Password__Input__Input_Field__Password();
                yield return Type(password);
                s.Password__Input__Input_Field__Repeat();
                yield return Type(password);
                yield return Shot("sign-up-password", s._password.is_Allow);
                s.Password__Input__Sign_Up();
                yield return Wait(() => State != a.sign_Up._sign_Up.connect);
                yield return Shot("sign-up-done", Global.account.is_Logined);
                s.Sign_Up__Success__Input__Ok();
                yield return Frames(10);

                // Out, and in again with the id and the password typed.
                mag.account.main.Logout__Confirm();
                mag.account.main.Logout__Confirm__Yes();
                yield return Frames(10);
                var l = net.login;
                l.Zuno_Id();
                l.Zuno_Id__Input__Input_Field();
                yield return Type(id);
                l.Zuno_Id__Input__Next();
                l.Password__Input__Input_Field();
                yield return Type(password);
                yield return Shot("login-password", !Global.account.is_Logined);
                l.Password__Input__Login();
                yield return Wait(() => Global.account.is_Logined && State == a.main);
                yield return Shot("login-menu", Global.account.is_Logined && State == a.main);
                mag.ui.menu.Close(false);
                yield return Frames(10);

                // The world played so far saved into slot 1, as the save page does it.
                var world = mag.ui.menu.world;
                world.Save();
                world.Input_Data_Slot(0);
                bool fx = true;
                world.Save_Ready(ref fx);
                yield return Wait(() => world.Slot__Exist__Check(1) && State == _State.menu._world.save);
                yield return Shot("saved-slot-1", world.Slot__Exist__Check(1));
                mag.ui.menu.Close(false);
                yield return Frames(10);

                // Shared from slot 1 under a title typed on the keyboard.
                string title = "Castle " + id;
                var share = net.share;
                net.single.world_Cloud.Menu();
                yield return Shot("cloud-menu", State == W.main);
                share.Select(false);
                world.Input_Data_Slot(0);
                share.Select__Input__Button();
                yield return Frames(10);
                share.Detail__Input__World_Title();
                yield return Type(title);
                yield return Shot("share-detail", State == W.share.detail && share.slot_Id == 1 && share.title == title);
                share.Detail__Input__Share();
                yield return Wait(() => State == W.share.select || State == W.share.upload.timeout);
                yield return Shot("shared", State == W.share.select && share._timer.active);

                // Found by its title, with its picture; liked once; downloaded into the empty slot 2.
                var d = net.download;
                d.Select(false);
                d.Select__Input__Keyword();
                yield return Type(title);
                yield return Wait(() => d._select.search.step != d._select._step.searching && d.world_Datas.Count > 0 && d.browse_Cls != null && d.browse_Cls.snapshot__Roots[0].activeSelf);
                yield return Frames(40);
                yield return Shot("found", d.world_Datas.Count == 1 && d.world_Datas[0].title == title);
                d.Select__Input__To__Detail(0);
                yield return Frames(10);
                d.Input__Detail__Like();
                yield return Wait(() => net._routine.background.IsDone && d.world_Datas[0].rate == 1);
                yield return Shot("detail-liked", d.world_Datas[0].rate == 1);
                d.Input__Detail__To__Data();
                yield return Frames(5);
                world.Input_Data_Slot(1);
                bool fx2 = true;
                d.Data__Input__Button(ref fx2);
                yield return Wait(() => State != W.download.downloading);
                yield return Shot("downloaded-slot-2", State == W.download.data_Success && world.Slot__Exist__Check(2));
                Log.Info("probe: cloud trip done");
            }
        }
    }
}
