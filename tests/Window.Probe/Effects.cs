/*
 * Plays a scripted session in the running game and checks what its effects and backgrounds do. Run
 * hands Footprints.Run_Game a callback that adds Driver to the driver object and gives it the
 * host. Update holds back until In_Play is true, then calls Script_Step on each frame to move
 * Script along. Each step changes the world, waits some frames, counts effects through Live or
 * Shown, and passes the result to Check and a picture request to Shot. The steps share one world
 * and lean on what earlier ones left, such as snow and night, so their order matters.
 */
using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game on the flat saved world: a tile is placed and flashes, a tile is broken into pieces that fly,
    /// land and fade, the player dashes (smoke and speed lines), and the window panel's choices turn on rain, a
    /// thunderstorm, snow, the forest scenery and night. One "probe:" line and one picture per step, effects-NN-step.png.
    /// </summary>
    public static class Effects
    {
        /// <summary>
        /// The host is assigned after AddComponent returns, so only later code, such as Shot, can
        /// rely on it.
        /// </summary>
        public static int Run(string[] args) => Footprints.Run_Game(args, "Effects", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            /// <summary>
            /// A failure shows only in the log and in the closing tally, because Run_Game returns 0
            /// whatever the checks found.
            /// </summary>
            int shots, checks, failures;
            /// <summary>
            /// Tile coordinates: the row the player's feet stand in and the column the player is
            /// put back to.
            /// </summary>
            const int Ground = 50, Open = 8;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            IEnumerator Shot(string Step)
            {
                // One step passes before the request and one after it, so the script changes
                // nothing else until the picture has had a frame. Counts that belong to a moment
                // must be taken before calling this.
                yield return null;
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "effects-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            void Check(string Step, bool Ok, string Detail)
            {
                checks++;
                if (!Ok) failures++;
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);
            }

            int Live(Func<int, bool> Which)
            {
                int n = 0;
                // The collection can hold inactive entries, so the active flag is tested before
                // the id.
                foreach (var e in mag.effect.effects) if (e.active && Which(e.effect_Id)) n++;
                return n;
            }

            int Shown(Func<int, bool> Which)
            {
                int n = 0;
                // Stricter than Live: the effect must also have an active root, an existing sprite
                // and an alpha above zero, so one that runs unseen is not counted.
                foreach (var e in mag.effect.effects) if (e.active && e.root.activeSelf && e.sprite.alpha > 0f && e.sprite.Exists && Which(e.effect_Id)) n++;
                return n;
            }

            static int First_Tile(Func<int, bool> Which)
            {
                // The search starts at 1 so that 0 can mean nothing matched. Empty slots are
                // skipped before Which is called, so a predicate may read _Tile.tiles[i] directly.
                for (int i = 1; i < _Tile.tiles.Length; i++) if (_Tile.tiles[i] != null && Which(i)) return i;
                return 0;
            }

            IEnumerator Place()
            {
                // Converts tiles to pixels at 16 per tile: the middle of column 8 is 136 and the
                // bottom of row 50 is 800.
                ply.phy.position.world = new Vector2(Open * 16f + 8f, Ground * 16f);
                ply.Direction(MyBehaviour.right);
                ply.Speed_Zero();
                ply._state.standard.ground._static.Idle(false, 0);
                ply.phy.is_Refresh = true;
                yield return null;
                ply.phy.is_Refresh = true;
                yield return Until(() => ply.phy.contact.bottom && ply.state == Id.idle.standard, 60);
                yield return Frames(10);
            }

            protected override IEnumerator Script()
            {
                FrameBudget.ByTime = false;
                yield return Frames(20);
                var id = Effect__Manager._id;
                yield return Place();

                // A placed tile flashes over its cells.
                int block = First_Tile(i => _Tile.tiles[i].depth == _Tile.depth.front && _Tile.tiles[i].size.width == 1 && _Tile.tiles[i].size.height == 1
                    && _Tile.tiles[i].debris.quantity != _Tile.debris.empty && _Tile.tiles[i].debris.colors.Count > 0);
                // Three columns to the right of the player and one row above the feet row, so the
                // pieces have height to fall from.
                var cell = new Vector2(Open + 3, Ground + 1);
                mag.tile.change.Add(cell, block, "");
                mag.graphic.Refresh_Now();
                mag.effect._tile.Tile(mag.tile, id.tile.add, cell, _Tile.depth.front, block);
                yield return Frames(2);
                // Exactly one flash is wanted; a second one for the same cell fails just as none
                // does.
                Check("flash", Shown(i => i == id.tile.add) == 1, "block=" + block + " flashes=" + Shown(i => i == id.tile.add));
                yield return Shot("flash");

                // The tile breaks into pieces that fly, come down and lie on the ground.
                mag.tile.change.Change_Check_Remove(cell, _Tile.depth.front, mag.tile.change._remove.effect_Type._break);
                yield return Frames(4);
                // Taken early as the baseline that the resting count is compared with later.
                int pieces = Live(i => i == id.debris);
                yield return Shot("debris-flies");
                yield return Frames(90);
                int resting = 0;
                foreach (var e in mag.effect.effects) if (e.active && e.effect_Id == id.debris && e.step_Second == 1) resting++;
                yield return Shot("debris-rests");
                // All the pieces counted in flight must have landed and still be there: 5 and 5
                // pass, 5 and 4 fail, and 2 and 2 fail for being too few.
                Check("debris", pieces >= 3 && resting == pieces, "pieces=" + pieces + " resting=" + resting);
                // Waits at most 720 frames; met then tells whether the condition came true before
                // the limit.
                yield return Until(() => Live(i => i == id.debris) == 0, 12 * 60);
                Check("debris-fades", met, "left=" + Live(i => i == id.debris));

                // A dash: smoke at the feet and speed lines past the view.
                yield return Place();
                // The dash is a double tap: right held for 3 frames, let go for 2, then held
                // again. Each hold has its own handle in h, which must be released before h is
                // reused.
                int h = Hold(Key.Right);
                yield return Frames(3);
                Let_Go(h);
                yield return Frames(2);
                h = Hold(Key.Right);
                yield return Until(() => ply.state == Id.dash.standard, 20);
                yield return Frames(14);
                // Counted while the key is still down and before Shot spends more frames, since
                // both effects are passing ones.
                int smoke = Live(i => i == id.brake_Smoke), lines = Live(i => i == id.speed_Line.horizontal);
                yield return Shot("dash");
                Let_Go(h);
                Check("dash", smoke > 0 && lines > 0, "smoke=" + smoke + " lines=" + lines);
                yield return Until(() => ply.state == Id.idle.standard, 120);

                // The window panel's weather, scenery and period choices, each fading in.
                var bg = mag.bg;
                var w = Background__Weather._id;
                bg.weather.Change(w.rain);
                yield return Frames(60);
                Check("rain", Shown(i => i == id.background.rain) > 10, "drops=" + Shown(i => i == id.background.rain));
                yield return Shot("rain");
                bg.weather.Change(w.thunderstorm);
                // Lightning comes at its own time, so the script waits up to 660 frames for a
                // flash instead of a fixed delay.
                yield return Until(() => bg.weather.Term__Flash, 11 * 60);
                yield return Frames(2);
                Check("thunderstorm", met && bg.weather.rain_Sprite != null, "flashes=" + bg.weather._thunder.flashes);
                yield return Shot("thunderstorm");
                bg.weather.Change(w.snow);
                yield return Frames(240);
                // The 240 frames must also be enough for the rain to end. Live is used for it, so
                // even drops that cannot be seen would fail the check.
                Check("snow", Shown(i => i == id.background.snow) > 4 && Live(i => i == id.background.rain) == 0, "flakes=" + Shown(i => i == id.background.snow));
                yield return Shot("snow");
                bg.bg.Change(Background__Bg._id.forest);
                yield return Frames(12);
                // Read 12 frames into the fade and before Shot lets it go on.
                float half = bg.bg.kinds[Background__Bg._id.forest].copies[1].sprites[0][0].alpha;
                yield return Shot("forest-fading");
                yield return Frames(30);
                // The early alpha must lie strictly between 0.05 and 0.35, so a background that
                // jumps straight to 0.4 fails. The final alpha is compared exactly, and a missing
                // sprite gives null, which fails too.
                Check("forest", half > 0.05f && half < 0.35f && bg.bg.Shown(1)?.alpha == 0.4f && bg.bg.Shown(1)?.atlas == "Bg_Forest_White", "half=" + half.ToString("0.##", ci));
                yield return Shot("forest");
                bg.period.Change(Background__Period._id.night);
                yield return Frames(40);
                // The expected shader is looked up for the current weather, which is still snow
                // here.
                Check("night", bg.period.Term__Night() && bg.period.Sky_Shader == Background__Period._type.night.Of(bg.weather.id).shader, "shader=" + bg.period.Sky_Shader);
                yield return Shot("night");
                // The other kinds: the city lit at night, the desert and the planet, which ignore weather and time.
                bg.bg.Change(Background__Bg._id.city);
                yield return Frames(40);
                // Relies on the night set by the step before; the period is not changed again
                // until after this check.
                Check("city-night", bg.bg.Shown(1)?.atlas == "Bg_City_Night" && bg.bg.Shown(1)?.alpha == 0.4f, "atlas=" + bg.bg.Shown(1)?.atlas);
                yield return Shot("city-night");
                bg.weather.Change(w.sunshine);
                bg.period.Change(Background__Period._id.twilight);
                bg.bg.Change(Background__Bg._id.desert);
                yield return Frames(40);
                Check("desert", bg.bg.Shown(0)?.spriteName == "Bg_Desert_1" && bg.bg.Shown(0)?.alpha == 0.4f, "sprite=" + bg.bg.Shown(0)?.spriteName);
                yield return Shot("desert");
                bg.weather.Change(w.glow);
                bg.bg.Change(Background__Bg._id.planet);
                yield return Frames(40);
                Check("planet", bg.bg.Shown(0)?.spriteName == "Bg_Planet_1" && bg.weather._glow.obj != null, "sprite=" + bg.bg.Shown(0)?.spriteName);
                yield return Shot("planet");

                Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
                yield return Frames(2);
                Application.Quit();
            }
        }
    }
}
