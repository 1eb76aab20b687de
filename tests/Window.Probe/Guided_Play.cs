using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// A first play on a fresh device, in the real window: the guided play runs from the welcome face through moving,
    /// building, dressing and saving to the candy gift, each lesson done by tapping or holding what the hand points at,
    /// after a tap on some other control that must change nothing. With "--guided-skip" the child taps the skip button
    /// at the second lesson instead, says Yes, and the HUD is back. Each step logs one "probe:" line and leaves
    /// guided-NN-step.png (or skipped-NN-step.png) in the working folder.
    /// </summary>
    public static class Guided_Play
    {
        public static int Run(string[] args, bool Skip) =>
            Footprints.Run_Game(args, "Guided", (host, driver) => { var d = driver.AddComponent<Driver>(); d.host = host; d.skip = Skip; });

        sealed class Driver : Scripted_Driver
        {
            public bool skip;
            int shots;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            public override void Update()
            {
                if (!In_Play()) return;
                Glyphs__Watch();
                Script_Step();
            }

            // Every string the bubble shows, letter by letter against the font its label draws with: the first letter
            // that font lacks (drawn as '?' or not at all).
            string shown_Text, missing_Glyph;

            void Glyphs__Watch()
            {
                if (T.cls == null || missing_Glyph != null) return;
                var label = T.cls.text_Labels[T.text.id.front];
                if (label.text == shown_Text) return;
                shown_Text = label.text;
                bool smooth = label.font == FontKind.Dynamic && host.Fonts.Available;
                foreach (var line in label.Lines)
                    foreach (var run in line.Runs)
                        for (int i = 0; i < run.Text.Length; i++)
                        {
                            int c = char.ConvertToUtf32(run.Text, i);
                            if (c > 0xFFFF) i++;
                            if (c <= ' ' || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format) continue;
                            if (smooth ? host.Fonts.Chain.Covers(c) : c <= 0xFFFF && host.PixelFont.Has((char)c)) continue;
                            missing_Glyph = "U+" + c.ToString("X4", ci) + " of \"" + shown_Text + "\" in the " + label.font + " font, state " + T.state;
                            return;
                        }
            }

            void Glyphs__Check() => Check("glyphs", missing_Glyph == null, missing_Glyph ?? "every letter the bubble showed has a glyph in its label's font");

            Tutorial T => mag.tutorial;
            Tutorial.__State S => T.__state;
            UI__Gameplay Gp => mag.ui.gameplay;
            static bool Shown(SceneObject O) => O != null && O.activeInHierarchy;

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step, int Wait = 6)
            {
                yield return Frames(Wait);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory,
                    (skip ? "skipped-" : "guided-") + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            // The hand stands still on its control once it has faded in.
            bool Pointing() => T.cls != null && T.hand.active && T.hand.phase == T.pointing.__state.stay;

            IEnumerator Reach(int Stay, string Step)
            {
                yield return Until(() => !T.active || T.state == Stay, 60 * 90);
                if (!met || !T.active) { Check(Step, false, "the guided play never reached it (state " + T.state + ")"); yield break; }
                yield return Until(() => Pointing() || T.state != Stay, 60 * 5);
            }

            // Where the hand points, in window pixels from the top-left: its control, or its place on the overlay.
            (int x, int y) Hand_At()
            {
                if (!T.hand.by_Position && T.hand.target != null) return Button_At(T.hand.target);
                var p = UI_Camera.WorldToScreenPoint(T.cls.root.transform.TransformPoint(T.hand.position));
                return ((int)MathF.Round(p.x), (int)MathF.Round(Screen.height - p.y));
            }

            void Tap_Window(int X, int Y) => host.Options.Taps.Add(new ScriptedTap { X = X, Y = Y, Frame = Time.frameCount + 2 });

            // One lesson: the hand and border on the control, a tap elsewhere that changes nothing, then the control used.
            IEnumerator Lesson(int Stay, string Step, SceneObject Wrong, Func<IEnumerator> Use, bool Border = true)
            {
                yield return Reach(Stay, Step);
                if (T.state != Stay) yield break;
                bool pointing = Pointing() && (!Border || T.border.display);
                yield return Shot(Step);
                if (Wrong != null)
                {
                    var (wx, wy) = Button_At(Wrong);
                    Tap_Window(wx, wy);
                    yield return Frames(20);
                }
                bool held = T.state == Stay;
                yield return Use();
                yield return Until(() => T.state != Stay, 60 * 4);
                Check(Step, pointing && held && met, "pointing " + pointing + ", another control changed nothing " + held + ", done by the control " + met);
            }

            IEnumerator Tap_Hand()
            {
                var (x, y) = Hand_At();
                Tap_Window(x, y);
                yield return Frames(4);
            }

            // The layers a cell holds, one bit each.
            int Layers(int X, int Y)
            {
                int m = 0;
                for (int d = 0; d < _Tile.depth.number; d++) if (mag.tile.tiles[X, Y, d].exist) m |= 1 << d;
                return m;
            }

            IEnumerator Tap_Again(int Stay)
            {
                yield return Tap_Hand();
                yield return Frames(20);
                if (T.state == Stay) yield return Tap_Hand();
            }

            // The player's column and the row its feet stand in (the air over the ground).
            int Player_Column() => (int)MathF.Floor(ply.phy.position.world.x / _Tile.pixel_Size);
            int Feet_Row() => (int)MathF.Floor(ply.phy.position.world.y / _Tile.pixel_Size + 0.5f);

            // The world cell drawn under the point the hand touches, found among the cells round the player as the
            // world's camera shows them; its place for the log.
            string Hand_Cell(out int X, out int Y)
            {
                var (hx, hy) = Hand_At();
                var cam = Camera.ForLayer("Default");
                int px = Player_Column(), py = Feet_Row();
                X = Y = -1;
                for (int x = px - 8; x <= px + 8; x++)
                    for (int y = py - 4; y <= py + 4; y++)
                    {
                        int c = mag.tile.X__Loop(x);
                        var corner = new Vector2(c * (float)_Tile.pixel_Size, y * (float)_Tile.pixel_Size);
                        if (cam == null || !mag.camera.Term__Display(corner, out var shown, 10f)) continue;
                        var r = Window_Rect(cam, shown, shown + new Vector2(_Tile.pixel_Size, _Tile.pixel_Size));
                        if (hx >= r.xMin && hx < r.xMax && hy >= r.yMin && hy < r.yMax) { X = c; Y = y; }
                    }
                return "cell " + X + "," + Y + " (window " + hx + "," + hy + ")";
            }

            IEnumerator Hold_Hand(int Frames_)
            {
                Press_Pad(T.hand.target, Frames_);
                yield return Frames(Frames_ + 4);
            }

            IEnumerator Fly()
            {
                Press_Pad(Gp.button_Jump, 4);
                yield return Frames(14);
                Press_Pad(Gp.button_Jump, 40);
                yield return Frames(44);
            }

            IEnumerator Tap(SceneObject O)
            {
                var (x, y) = Button_At(O);
                Tap_Window(x, y);
                yield return Frames(4);
            }

            protected override IEnumerator Script()
            {
                yield return Until(() => T.cls != null && T.cls.text_Obj.activeSelf, 60 * 20);
                Check("welcome", met && T.active && !Shown(Gp.toolbar.root) && !Shown(Gp.button_Menu_Obj),
                    "the bubble talks and the HUD is hidden: toolbar " + Shown(Gp.toolbar.root) + ", menu " + Shown(Gp.button_Menu_Obj));
                yield return Shot("welcome", 60);
                // The first lesson's title, between the title brackets.
                yield return Until(() => T.state == S.control.title.interval_3, 60 * 90);
                yield return Shot("title", 0);

                var c = S.control;
                // The first border comes in larger than its control and shrinks onto it as it fades in.
                yield return Until(() => !T.active || (T.state == c.move.stay_Right && T.border.display), 60 * 90);
                float first = T.cls != null ? T.cls.border_Obj.transform.localScale.x : 0f;
                yield return Frames(12);
                float later = T.cls != null ? T.cls.border_Obj.transform.localScale.x : 0f;
                Check("border-shrinks", met && first > later && later > 1.05f && later < 1.5f, "scale " + first + " then " + later);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, (skip ? "skipped-" : "guided-") + (++shots).ToString("00", ci) + "-border-shrinks.png"));
                yield return Lesson(c.move.stay_Right, "move-right", Gp.button_Jump, () => Hold_Hand(40));
                if (skip)
                {
                    yield return Skip_Midway();
                    yield break;
                }
                yield return Lesson(c.move.stay_Left, "move-left", Gp.button_Right_Pivot, () => Hold_Hand(40), false);
                yield return Lesson(c.jump.stay, "jump", Gp.button_Left_Pivot, () => Hold_Hand(4));
                yield return Lesson(c.fly.stay, "fly", null, Fly);
                yield return Lesson(c.action.stay, "action", Gp.button_Jump, Tap_Hand);

                var b = S.build;
                var tb = Gp.toolbar;
                yield return Lesson(b.menu.stay, "build-menu", tb.button_Dressing_Obj, Tap_Hand);
                // The first slot holds a group: the first tap opens it, the second chooses its first tile.
                yield return Lesson(b.select.stay, "build-select", null, () => Tap_Again(b.select.stay));
                // The hand shows the place in front of the player, in the air over the ground; the child taps where it
                // points, and the tile goes there.
                int bx = 0, by = 0, before = -1, built = -1;
                string pointed = "";
                yield return Lesson(b._build.stay, "build-tile", null, () =>
                {
                    pointed = Hand_Cell(out bx, out by);
                    before = Layers(bx, by);
                    return Tap_Hand();
                }, false);
                built = Layers(bx, by);
                int feet = Feet_Row(), front = mag.tile.X__Loop(Player_Column() + Global.layout.direction * 2);
                Check("build-where-pointed", by == feet && (bx == front || bx == mag.tile.X__Loop(front + Global.layout.direction)) && built != before,
                    "the hand points at " + pointed + ", the player's feet row " + feet + " and two to three cells in front from " + front
                    + ", the layers there " + before + " before, " + built + " after the tap");
                yield return Lesson(b.remove.stay_Eraser, "eraser", tb.button_Dressing_Obj, Tap_Hand);
                // The removal's hand stands under the same spot, on the ground there; the eraser takes a tile out of it.
                int rx = 0, ry = 0, ground = -1;
                yield return Lesson(b.remove.stay_Remove, "remove-tile", null, () =>
                {
                    pointed = Hand_Cell(out rx, out ry);
                    ground = Layers(rx, ry);
                    return Tap_Hand();
                }, false);
                int after = Layers(rx, ry);
                Check("built-and-removed", rx == bx && ry == by - 1 && ground != 0 && (after & ~ground) == 0 && after != ground,
                    "built at " + bx + "," + by + "; the removal's hand at " + pointed + ", its layers " + ground + " before, " + after + " after the eraser");
                yield return Lesson(b.backward.stay, "undo", tb.button_Dressing_Obj, Tap_Hand);

                var d = S.dressing;
                yield return Lesson(d.menu.stay, "dressing-menu", Gp.button_Jump, Tap_Hand);
                // No hand here: the border goes round the items and any new one to wear will do.
                yield return Reach(d.select.stay, "dressing-pick");
                yield return Shot("dressing-pick");
                // Slot by slot until something new is worn; a group opened on the way is tried through on the next pass.
                var items = mag.ui.menu.dressing.item_Slot_Objs;
                for (int pass = 0; pass < 2 && T.state == d.select.stay; pass++)
                    for (int i = 0; i < items.Length && T.state == d.select.stay; i++)
                    {
                        if (!Shown(items[i])) continue;
                        yield return Tap(items[i]);
                        yield return Frames(12);
                    }
                Check("dressing-pick", T.state != d.select.stay, "a new item worn (state " + T.state + ")");
                yield return Lesson(d.back_Game.stay, "dressing-close", null, Tap_Hand);

                var s = S.save;
                yield return Lesson(s.menu.stay, "save-menu", tb.button_Dressing_Obj, Tap_Hand);
                yield return Lesson(s.tap_World.stay, "save-world-page", null, Tap_Hand);
                yield return Lesson(s.tap_Save.stay, "save-page", null, Tap_Hand);
                yield return Lesson(s.select_Slot.stay, "save-slot", null, Tap_Hand);
                yield return Lesson(s.tap_Ok.stay, "save-ok", null, Tap_Hand);
                yield return Lesson(s.back_Game.stay_1, "save-close-1", null, Tap_Hand);
                yield return Lesson(s.back_Game.stay_2, "save-close-2", null, Tap_Hand);
                yield return Lesson(s.back_Game.stay_3, "save-close-3", null, Tap_Hand);

                // The gift, then the face spins away and the HUD comes back.
                int candy = Global.currency.candy;
                yield return Until(() => Global.currency.candy > candy, 60 * 60);
                yield return Shot("candy-gift", 2);
                Check("candy-gift", met && Global.currency.candy == candy + 20, "candy " + candy + " -> " + Global.currency.candy);
                yield return Until(() => !T.active, 60 * 60);
                yield return Shot("hud-back", 30);
                Check("hud-back", !T.active && Shown(tb.root) && Shown(Gp.button_Menu_Obj) && Global.tutorial.is_Finished,
                    "toolbar " + Shown(tb.root) + ", menu " + Shown(Gp.button_Menu_Obj) + ", finished " + Global.tutorial.is_Finished
                    + ", a saved slot " + mag.ui.menu.world.Slot__Exist__Check(0));
                Glyphs__Check();
                Log.Info("probe: done");
            }

            IEnumerator Skip_Midway()
            {
                yield return Reach(S.control.move.stay_Left, "skip");
                yield return Frames(20);
                int candy = Global.currency.candy;
                yield return Tap(T.cls.skip_Button_Obj);
                yield return Frames(10);
                bool asked = mag.main.state == _State.gameplay.tutorial_Skip_Confirm;
                yield return Shot("skip-asked", 10);
                yield return Tap(mag.ui.message.button_Yes);
                yield return Until(() => !T.active, 60);
                yield return Shot("hud-back", 60);
                Check("skip", asked && !T.active && Shown(Gp.toolbar.root) && Shown(Gp.button_Menu_Obj) && Global.currency.candy == candy + 20,
                    "asked " + asked + ", ended " + !T.active + ", toolbar " + Shown(Gp.toolbar.root) + ", candy " + candy + " -> " + Global.currency.candy);
                Glyphs__Check();
                Log.Info("probe: done");
            }
        }
    }
}
