/*
 * Checks what a state entry, a single pose step and a dressing refresh each paint on the player's
 * figure. States are set through the real setter, and the results are read back from active flags,
 * sprite names and the Head and Body snapshots. States with a hidden pose or no face are searched
 * for in the loaded tables, so the tests do not depend on particular ids.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Player
{
    /// <summary>The player's drawing glue: the state-entry repaint with its hidden poses and faces, pose steps, and the face kept across a dressing change.</summary>
    public class PlayerSpriteTests : PlayerFixture
    {
        public PlayerSpriteTests() => Play();

        /// <summary>
        /// The pose depends on the body and handheld worn as well as on the state, so it is looked
        /// up with the player's current dressing.
        /// </summary>
        int Pose(int State_) => mag.character.image.state.Image(State_, ply.dressing_Id[_Dressing._type.body], ply.dressing_Id[_Dressing._type.handheld]);

        [Fact]
        public void A_state_whose_pose_is_hidden_hides_the_figure_and_repaints_nothing_else()
        {
            int hidden = 0;
            while (hidden < Id.number && mag.character._images[Pose(hidden)].enable) hidden++;
            Assert.True(hidden < Id.number, "no state hides its pose");
            State._Set(Id.idle.standard);
            // Switched on by hand as a marker: a repaint of the head would switch it off, as the
            // last assertion shows for idle, so an unchanged snapshot proves the hidden state left
            // the head alone.
            ply.image.head.nose_Plus_Obj.SetActive(true);
            string head = Head(ply.image);
            State._Set(hidden);
            Assert.False(ply.image.pivot.activeSelf);
            Assert.Equal(head, Head(ply.image));
            State._Set(Id.idle.standard);
            Assert.True(ply.image.pivot.activeSelf);
            Assert.False(ply.image.head.nose_Plus_Obj.activeSelf);
        }

        [Fact]
        public void A_state_without_a_face_hides_both_face_roots_and_the_sleep_bubble()
        {
            // Skips states that show a face and also those whose pose is hidden, since entering
            // one of the latter repaints nothing and would leave the face roots untouched.
            int faceless = 0;
            while (faceless < Id.number && (mag.character._states[faceless].face.enable || !mag.character._images[Pose(faceless)].enable)) faceless++;
            Assert.True(faceless < Id.number, "no shown state hides its face");
            var h = ply.image.head;
            h.nose_Plus_Obj.SetActive(true);
            State._Set(faceless);
            Assert.Equal((false, false, false), (h.face_Lower_Root.activeSelf, h.face_Upper_Root.activeSelf, h.nose_Plus_Obj.activeSelf));
        }

        [Fact]
        public void A_pose_step_paints_another_pose_and_a_step_off_the_list_paints_nothing()
        {
            State._Set(Id.run.standard);
            var run = _Image.state.run.standard;
            int state_Pose = ply.image_State;
            ply.sprite.Image_Set(run[3]);
            // A step changes only the pose drawn on the image; the player's own image_State keeps
            // the pose of the state.
            Assert.Equal((state_Pose, run[3]), (ply.image_State, ply.image.image_State));
            string drawn = Body(ply.image);
            // The indices just past the end and just before the start are both ignored, so the
            // drawing stays as it was.
            ply.sprite.Image__Set(run, run.Length);
            ply.sprite.Image__Set(run, -1);
            Assert.Equal(drawn, Body(ply.image));
            ply.sprite.Image__Set(run, 2);
            Assert.Equal(run[2], ply.image.image_State);
        }

        [Fact]
        public void A_repaint_after_a_dressing_change_keeps_the_face_last_painted()
        {
            State._Set(Id.idle.standard);
            var eyes = _Dressing._face.eyes.state;
            var e = ply.image.head.eyeball_Right_Sprite;
            string open = e.spriteName;
            ply.sprite.Eyes_Refresh(eyes.sleep);
            string shut = e.spriteName;
            Assert.NotEqual(open, shut);
            // The hair colour is changed only to give the refresh a reason to repaint; the shut
            // eyes must survive it, and only Face_Set brings back the face of the state.
            ply.dressing_Id[_Dressing._type._color.hair] = 1;
            ply.sprite.Dressing__Refresh();
            Assert.Equal((eyes.sleep, shut), (ply._sprite.face.state.eyes, e.spriteName));
            ply.sprite.Face_Set(ply.state);
            Assert.Equal(open, e.spriteName);
        }
    }
}
