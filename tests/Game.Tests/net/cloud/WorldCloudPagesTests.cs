using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Data;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The world cloud's menu and share pages against the real server: a slot chosen on the slot page, its detail
    /// with size and title, a share, and the cool-down's clock on the share button's page.
    /// </summary>
    public sealed class WorldCloudPagesTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public WorldCloudPagesTests(Server_Process Server) : base(Server) { }

        static _State.Network.Single.World_Cloud W => _State.network.single.world_Cloud;
        int State => mag.main.state;
        Network__Single__World_Cloud Cloud => mag.network.single.world_Cloud;
        Network__Single__World_Cloud__Detail__Prefab Panel => Cloud.detail_Cls;
        string Bottom => mag.ui.menu.button_Bottom_Sprite.spriteName;

        void Slot(int Id)
        {
            string slot = WorldFolder.Slot(DataDir, Id);
            WorldFolder.Write(slot, WorldFolder.Common(200, 100, 7, 50));
            WorldFolder.Write(slot, ("Area___nature-element-water-blue_A.txt", "10,50,5,1"));
            File.WriteAllBytes(Path.Combine(slot, "Screenshot.png"), Account_Client.Png());
        }

        static string Drawn(Label L) => string.Join("\n", L.Lines.Select(Zuno.Tests.UI.Rtl_Reading.Drawn));

        static string Turned(string S)
        {
            var a = S.ToCharArray();
            System.Array.Reverse(a);
            return new string(a);
        }

        void Speak(string Language_)
        {
            int id = ((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_).GetValue(_Language.type)).id;
            Global.setting.language = id;
            _Language.Set(id);
            mag.ui.language.Setup(true);
        }

        /// <summary>
        /// "عالم أليس الجميل", a world title a child types: read from the right, joined, in the text bar while it is
        /// typed and in the share page's title field after, and kept as typed, on an English and an Arabic page. It had
        /// been drawn in typed order in both (each word's letters mirrored by the fonts) on the English page, and the
        /// default title of an Arabic page had been made already turned for drawing, so the server kept it turned.
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        public void An_arabic_world_title_reads_from_the_right_while_it_is_typed_and_after(string Language_)
        {
            const string title = "\u0639\u0627\u0644\u0645 \u0623\u0644\u064A\u0633 \u0627\u0644\u062C\u0645\u064A\u0644";
            Boot(At_Rest: false);
            Sign_Up(Account_Client.Id("rtl"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            try
            {
                Speak(Language_);
                Global.account.user_Name = "\u0633\u0627\u0631\u0629";
                Slot(2);
                Cloud.Menu();
                var share = mag.network.share;
                share.Select(false);
                mag.ui.menu.world.Input_Data_Slot(1);
                share.Select__Input__Button();
                Assert.Equal(W.share.detail, State);
                // The default title with the child's name where the language's sentence has it, as it is typed.
                Assert.Equal(Language_ == "arabic" ? "\u0639\u0627\u0644\u0645 " + Global.account.user_Name : Global.account.user_Name + "'s World", share.title);

                share.Detail__Input__World_Title();
                Assert.Equal(W.share.detail_Keyboard, State);
                TextEntry.Text = title;
                Host.Frames(2);
                Assert.Equal(Turned(title), Drawn(mag.ui.keyboard_Label).Trim('_'));
                TextEntry.FeedEnter();
                Host.Frames(2);
                Assert.Equal(W.share.detail, State);
                Assert.Equal(title, share.title);
                Assert.Equal(Turned(title), Drawn(Panel.title__Name__Label));
            }
            finally { Speak("english"); }
        }

        [Fact]
        public void A_slot_goes_from_the_menu_through_its_detail_to_the_cloud_and_the_share_button_rests_with_its_clock()
        {
            Boot(At_Rest: false);
            Sign_Up(Account_Client.Id("pages"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            Slot(2);
            Cloud.Menu();
            Assert.Equal(W.main, State);
            var rows = mag.ui.menu.button_2_Rows;
            Assert.Equal(new[] { "SHARE", "DOWNLOAD" }, Enumerable.Range(0, 2).Select(i => rows.text_Labelss[i].First(l => l.gameObject.activeSelf).text));

            var share = mag.network.share;
            share.Select(false);
            Assert.Equal(W.share.select, State);
            share.Select__Input__Button();
            Assert.Equal(W.share.select, State);
            mag.ui.menu.world.Input_Data_Slot(1);
            share.Select__Input__Button();
            Assert.Equal(W.share.detail, State);
            Assert.Equal(2, share.slot_Id);
            Assert.Equal("200 * 100", Panel.size__Label.text);
            Assert.True(Panel.snapshot__Texture__Obj.activeSelf);
            Assert.False(Panel.rate__Root.activeSelf || Panel.button__Rate__Root.activeSelf || Panel.timer__Root.activeSelf);
            string name = Global.account.user_Name;
            Assert.Equal(name + "'s World", share.title);
            Assert.Equal(share.title, Panel.title__Name__Label.text);
            Assert.EndsWith("_On", Bottom, System.StringComparison.Ordinal);

            share.Detail__Input__World_Title();
            Assert.Equal(W.share.detail_Keyboard, State);
            Type("Sunny " + Account_Client.Id("t") + " island with a much too long name");
            Assert.Equal(W.share.detail, State);
            Assert.Equal(30, share.title.Length);
            Assert.Equal(share.title, Panel.title__Name__Label.text);

            share.Detail__Input__Share();
            Until(() => State == W.share.select || State == W.share.upload.timeout, "the share ends");
            Assert.Equal(W.share.select, State);
            Assert.Null(Panel);
            Assert.Equal(2, mag.ui.menu.world.worlds.slot.id_Select);

            // Back on the detail while resting: the clock shows and the share button is off until it runs out.
            share.Select__Input__Button();
            Assert.True(Panel.timer__Root.activeSelf);
            Assert.EndsWith("_Off", Bottom, System.StringComparison.Ordinal);
            Host.Frames(2);
            Assert.Equal(share.Timer__Text(), Panel.timer__Label.text);
            share._timer.timer = 0.01f;
            Host.Frames(2);
            Assert.False(share._timer.active);
            Assert.False(Panel.timer__Root.activeSelf);
            Assert.EndsWith("_On", Bottom, System.StringComparison.Ordinal);

            share.Detail__Back();
            Assert.Equal(W.share.select, State);
            Assert.Null(Panel);
            share.Select__Input__Button();
            share.Detail__Close();
            Assert.Equal(_State.gameplay.active, State);
            Assert.Null(Panel);
        }

        [Theory]
        [InlineData(29, 29)]
        [InlineData(30, 30)]
        [InlineData(31, 30)]
        public void A_title_longer_than_thirty_is_cut_never_refused(int Length, int Kept)
        {
            Boot();
            Cloud.Detail__World_Title__Set(new string('w', Length));
            Assert.Equal(Kept, Cloud._detail.world_Title.Length);
            Cloud.Detail__World_Title__Set("");
            Cloud.Detail__World_Title__Check();
            Assert.Equal(Global.account.user_Name + "'s World", Cloud._detail.world_Title);
        }
    }
}
