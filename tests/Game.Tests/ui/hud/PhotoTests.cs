/*
 * Checks the photo feature from its pure helpers up to a whole run in the live game. The helpers
 * give the file name, the picture height and the order of the share buttons. The whole run takes a
 * photo, waits for the menu, shares twice and closes, and each step relies on the file and state
 * left by the one before. The clock UI__Gameplay__Photo.Now is static, so the test that replaces
 * it has to put it back.
 */
using System;
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>A photo in the running game: its name, its file, the menu, the share hand-off and the clean-up on close.</summary>
    public class PhotoTests : UiFixture
    {
        UI__Gameplay__Photo photo => ui.gameplay.photo;

        /// <summary>
        /// Single digits stay single: 14:03:09 on 3 May 2024 becomes 2024_5_3__14_3_9.
        /// </summary>
        [Theory]
        [InlineData(2025, 2, 1, 9, 5, 7, "Zuno_Zuno__2025_2_1__9_5_7.png")]
        [InlineData(2024, 5, 3, 14, 3, 9, "Zuno_Zuno__2024_5_3__14_3_9.png")]
        public void A_photo_is_named_by_the_local_time_without_leading_zeros(int Y, int Mo, int D, int H, int Mi, int S, string Name)
        {
            Assert.Equal(Name, UI__Gameplay__Photo.File_Name(new DateTime(Y, Mo, D, H, Mi, S)));
        }

        /// <summary>
        /// The height follows from the width and the aspect ratio: 2048 / (16 / 9) = 1152.
        /// </summary>
        [Fact]
        public void On_a_sixteen_by_nine_screen_the_stored_picture_is_2048_by_1152()
        {
            Assert.Equal(1152, Data__Snapshot.Picture__Height(2048, 16f / 9f));
        }

        [Theory]
        [InlineData("chinese_Simplified", new[] { 2, 3, 0, 1, 4, 6 })]
        [InlineData("japanese__Kanji", new[] { 1, 0, 4, 3, 2, 6 })]
        [InlineData("english", new[] { 0, 1, 4, 3, 2, 6 })]
        [InlineData("arabic", new[] { 0, 1, 4, 3, 2, 6 })]
        public void The_share_buttons_are_ordered_by_language(string Language_Name, int[] Ids)
        {
            Play();
            // The language is found by reflection, as a field of _Language.Type, and its own id
            // field gives the number to switch to. The switch must come before
            // Menu__Init__Localize, which sets the button order read below.
            var type = typeof(_Language.Type).GetField(Language_Name).GetValue(_Language.type);
            Language((int)type.GetType().GetField("id").GetValue(type));
            photo.Menu__Init__Localize();
            Assert.Equal(Ids, photo._menu.button_Id);
        }

        [Fact]
        public void A_photo_is_written_its_menu_opens_its_share_keeps_a_copy_in_the_pictures_folder_and_closing_removes_file_and_folder()
        {
            // A fixed clock makes the file name predictable; the finally block restores the real
            // one even when an assertion fails, or later tests would get this date.
            UI__Gameplay__Photo.Now = () => new DateTime(2025, 2, 1, 9, 5, 7);
            try
            {
                Play();
                photo.Take_Photo();
                Assert.False(Shown(ui.gameplay.main_Root));
                // The HUD is hidden at once, but the menu opens only some frames later, so the
                // path and picture are read after this wait.
                Assert.True(Host.RunUntil(() => main.state == _State.menu.photo, 180), "the menu never opened");
                string path = photo.path;
                Assert.EndsWith("Zuno_Zuno__2025_2_1__9_5_7.png", path, StringComparison.Ordinal);
                Assert.True(File.Exists(path));
                Assert.Equal(2048, photo.picture_Standard.Width);
                // The file, packed over several frames, is the picture as it was taken.
                var png = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                // The file must hold three channels, without alpha, though it is decoded to four
                // so that its bytes line up with picture_Standard.Pixels.
                Assert.Equal((2048, photo.picture_Standard.Height, StbImageSharp.ColorComponents.RedGreenBlue), (png.Width, png.Height, png.SourceComp));
                Assert.Equal(photo.picture_Standard.Pixels, png.Data);
                Assert.True(Shown(photo.share_Button_Large__Root));
                Assert.False(Shown(photo.button_Album_Obj) || Shown(photo.menu_Cls.share_Button_Root));
                photo.Menu__Input__Share_Large();
                Assert.StartsWith("content://", photo.share_Address, StringComparison.Ordinal);
                Assert.DoesNotContain(path, photo.share_Address, StringComparison.Ordinal);
                // The desktop has no share sheet: the picture is kept in the pictures folder, and the note says where.
                var kept = Directory.GetFiles(Pictures);
                Assert.Single(kept);
                Assert.Matches(@"zunozuno-\d{8}-\d{6}\.png$", kept[0]);
                Assert.Equal(File.ReadAllBytes(path), File.ReadAllBytes(kept[0]));
                Assert.Contains(ui.note_Text_Labels, l => l.text == photo._menu._text.saved + " " + Pictures);
                // A second share has to add another copy and not overwrite the first, so the count
                // goes from 1 to 2.
                photo.Menu__Input__Share_Large();
                Assert.Equal(2, Directory.GetFiles(Pictures).Length);
                // Closing removes the photo's own file and folder, returns to active play with the
                // HUD shown, and drops the menu object.
                photo.Input_Menu_Close();
                Assert.False(File.Exists(path));
                Assert.False(Directory.Exists(_Path.local.photo));
                Assert.Equal(_State.gameplay.active, main.state);
                Assert.True(Shown(ui.gameplay.main_Root));
                Assert.Null(photo.menu_Obj);
            }
            finally { UI__Gameplay__Photo.Now = () => DateTime.Now; }
        }
    }
}
