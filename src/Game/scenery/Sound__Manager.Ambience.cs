/*
 * Keeps the looping ambient sounds matched to the backdrop, period, weather and player, and plays
 * thunder and the gameplay music. Background__Refresh drives the loops: it settles the volume
 * ratio first, then goes through backdrop, rain, umbrella and river. Each loop has an active flag,
 * and sounds are started or stopped only when that flag changes, so the refresh can run every
 * frame. The ratio in volume.background.current scales several levels when the player is covered
 * or play is interrupted. The umbrella and the river keep levels of their own, outside that shared
 * ratio.
 */
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Scenery
{
    // The sound bed that follows what the player sees: the backdrop's loop by time of day, rain, rain on the umbrella,
    // the river under a swimming horse, thunder, and the gameplay music.
    public sealed partial class Sound__Manager
    {
        static _Sound._Id.Noise Noise_Id => _Sound._id.noise;
        /// <summary>
        /// Starts, stops and level changes share this one time, so an old loop sinks over the same
        /// span in which its replacement rises.
        /// </summary>
        float Cross_Fade => fade_Time.standard;

        /// <summary>Brings every loop in line with the world; called every frame of play, so an unchanged world does nothing.</summary>
        public void Background__Refresh()
        {
            // When this fails nothing is touched: running loops, the river included, carry on at
            // the level they have.
            if (!Term__Background__Refresh()) return;
            // Must come before the loops, because it rewrites the current levels that their starts
            // and fades read. The result is handed to the On methods so that loops already running
            // move to the new level.
            bool change = Term__Background__Check__Volume_Change();
            var bg = mag.bg;
            int b = bg.background.id, p = bg.period.id;
            var B = Background__Bg._id;
            var P = Background__Period._id;
            if (b == B.mountain || b == B.forest || b == B.planet)
            {
                // Loops of the other backdrops are switched off on every pass. Off does nothing
                // for an inactive loop, so the previous backdrop need not be remembered.
                Background__City__Morning__Off();
                Background__City__Night__Off();
                Background__Desert__Off();
                // Twilight shares the morning loop. A period other than these three leaves both
                // field loops as they are.
                if (p == P.morning || p == P.twilight)
                {
                    Background__Field__Morning__On(change);
                    Background__Field__Night__Off();
                }
                else if (p == P.night)
                {
                    Background__Field__Morning__Off();
                    Background__Field__Night__On(change);
                }
            }
            else if (b == B.city)
            {
                Background__Field__Morning__Off();
                Background__Field__Night__Off();
                Background__Desert__Off();
                if (p == P.morning || p == P.twilight)
                {
                    Background__City__Morning__On(change);
                    Background__City__Night__Off();
                }
                else if (p == P.night)
                {
                    Background__City__Morning__Off();
                    Background__City__Night__On(change);
                }
            }
            else if (b == B.desert)
            {
                Background__Field__Morning__Off();
                Background__Field__Night__Off();
                Background__City__Morning__Off();
                Background__City__Night__Off();
                Background__Desert__On(change);
            }

            // The two rain loops exclude each other: either kind of rain turns the other off, and
            // any other weather turns off both.
            int w = bg.weather.id;
            var W = Background__Weather._id;
            if (w == W.rain)
            {
                Rain__Small__On(change);
                Rain__Large__Off();
            }
            else if (w == W.thunderstorm)
            {
                Rain__Small__Off();
                Rain__Large__On(change);
            }
            else
            {
                Rain__Small__Off();
                Rain__Large__Off();
            }

            // No change flag is passed here, because the umbrella's level is fixed and not scaled
            // by the ratio.
            if (Term__Umberlla__Rain()) Umberlla__Rain__On();
            else Umberlla__Rain__Off();
            River__Check();
        }

        /// <summary>Every backdrop, rain and umbrella loop off; the river is left as it is.</summary>
        public void Background__Stop()
        {
            // The active flags are cleared along with the sounds, so the next refresh that gets
            // through fades back in whatever the world still calls for.
            Background__Field__Morning__Off();
            Background__Field__Night__Off();
            Background__City__Morning__Off();
            Background__City__Night__Off();
            Background__Desert__Off();
            Rain__Small__Off();
            Rain__Large__Off();
            Umberlla__Rain__Off();
        }

        /// <summary>
        /// False while the gate is shut, when the player's physics or the backdrop is missing, or
        /// when the player touches water or lava. Passing it also assures the rest of the refresh
        /// that mag.bg exists, which Term__Umberlla__Rain relies on.
        /// </summary>
        public bool Term__Background__Refresh()
        {
            if (!Term__Gate()) return false;
            var phy = mag?.player?.phy;
            if (phy == null || mag.bg == null) return false;
            var i = phy.contact.interacts;
            var l = _Tile.interact.liquid;
            return !(Flag(i, l.water) || Flag(i, l.lava));
        }

        /// <summary>
        /// A missing array or an index outside it reads as no contact.
        /// </summary>
        static bool Flag(bool[] Flags, int Index) => Flags != null && Index >= 0 && Index < Flags.Length && Flags[Index];

        /// <summary>True in the play states, where the world is heard in full; menus, dialogs and gadgets count as covered.</summary>
        public bool Term__Background__Check__State()
        {
            // Without a main object the answer is false, which lowers the ratio just as a menu
            // does.
            var m = mag?.main;
            if (m == null) return false;
            var g = _State.gameplay;
            int s = m.state;
            return s == g.active || s == g.tile_Edit || s == g.toggle || s == g.playback_Fade || s == g.playback || s == g.hide || s == g.take_Photo;
        }

        /// <summary>The ratio is full in the open during play and lowered under cover or outside play; true when it changed.</summary>
        public bool Term__Background__Check__Volume_Change_()
        {
            // A switch with two positions, 1 and covered_Offset, that answers true only on the
            // call that moves it. Walking under a roof gives true once, then false until the
            // player is in the open during play. This needs covered_Offset to differ from 1;
            // otherwise each covered call would report a change. A missing player counts as
            // uncovered.
            var r = volume.background;
            bool covered = mag?.player?.phy != null && mag.player.phy.is_Covered;
            bool state = Term__Background__Check__State();
            if (r.current != 1f)
            {
                if (covered || !state) return false;
                r.current = 1f;
                return true;
            }
            if (!covered && state) return false;
            r.current = r.covered_Offset;
            return true;
        }

        /// <summary>
        /// Applies the new ratio before returning, so a caller that sees true can read the updated
        /// levels at once.
        /// </summary>
        public bool Term__Background__Check__Volume_Change()
        {
            if (!Term__Background__Check__Volume_Change_()) return false;
            Background__Volume_Change(volume.background.current);
            return true;
        }

        /// <summary>Each ratio-bound loop's level becomes its full level times the ratio.</summary>
        public void Background__Volume_Change(float Ratio)
        {
            // Levels are worked out from max and not from the previous current, so changes do not
            // pile up: a max of 0.8 gives 0.4 at ratio 0.5 and 0.8 again at ratio 1. Thunder does
            // not loop, but its next clap reads the level set here.
            var s = volume.se;
            var n = volume.noise;
            Level(s.rain.small, Ratio);
            Level(s.rain.large, Ratio);
            Level(s.thunder, Ratio);
            Level(n.field.morning, Ratio);
            Level(n.field.night, Ratio);
            Level(n.city.morning, Ratio);
            Level(n.city.night, Ratio);
            Level(n.desert, Ratio);
        }

        static void Level(Sound__Volume.Level L, float Ratio) => L.current = L.max * Ratio;

        /// <summary>
        /// True only on the step from inactive to active, so a loop starts once however often it is
        /// asked for. The flag is passed by reference because this is where it changes.
        /// </summary>
        public bool Term__Background__On(ref bool Active)
        {
            if (Active) return false;
            Active = true;
            return true;
        }

        /// <summary>
        /// The mirror of Term__Background__On: a stop is issued once, and repeated Off calls do
        /// nothing.
        /// </summary>
        public bool Term__Background__Off(ref bool Active)
        {
            if (!Active) return false;
            Active = false;
            return true;
        }

        // A loop starts faded in on channel 0, re-levels by a fade from where it is, and stops by a fade to silence.
        void Loop__Start(int Id, float Level_) => Fade_In_Loop(Id, Level_, Cross_Fade);
        /// <summary>
        /// Meant for a loop that is already playing; the On methods come here only if the flag was
        /// up before their call.
        /// </summary>
        void Loop__Fade(int Id, float Level_) => _Sound.Fade__Volume_Current(Id, 0, Cross_Fade, Level_, false);
        void Loop__Stop(int Id) => Fade_Out(Id, Cross_Fade);

        // ---- the backdrop's loops ----

        public void Field__Morning() => Loop__Start(Noise_Id.field_Morning, volume.noise.field.morning.current);
        public void Field__Morning__Fade() => Loop__Fade(Noise_Id.field_Morning, volume.noise.field.morning.current);
        public void Field__Morning__Stop() => Loop__Stop(Noise_Id.field_Morning);
        public void Field__Night() => Loop__Start(Noise_Id.field_Night, volume.noise.field.night.current);
        public void Field__Night__Fade() => Loop__Fade(Noise_Id.field_Night, volume.noise.field.night.current);
        public void Field__Night__Stop() => Loop__Stop(Noise_Id.field_Night);
        public void City__Morning() => Loop__Start(Noise_Id.city_Morning, volume.noise.city.morning.current);
        public void City__Morning__Fade() => Loop__Fade(Noise_Id.city_Morning, volume.noise.city.morning.current);
        public void City__Morning__Stop() => Loop__Stop(Noise_Id.city_Morning);
        public void City__Night() => Loop__Start(Noise_Id.city_Night, volume.noise.city.night.current);
        public void City__Night__Fade() => Loop__Fade(Noise_Id.city_Night, volume.noise.city.night.current);
        public void City__Night__Stop() => Loop__Stop(Noise_Id.city_Night);
        public void Desert() => Loop__Start(Noise_Id.desert, volume.noise.desert.current);
        public void Desert__Fade() => Loop__Fade(Noise_Id.desert, volume.noise.desert.current);
        public void Desert__Stop() => Loop__Stop(Noise_Id.desert);

        /// <summary>
        /// A loop starting now already takes the new level, so Volume_Change matters only to one
        /// that was running. The night, city, desert and rain On methods work the same way.
        /// </summary>
        public void Background__Field__Morning__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _field_Morning.active)) Field__Morning();
            else if (Volume_Change) Field__Morning__Fade();
        }

        public void Background__Field__Morning__Off() { if (Term__Background__Off(ref _field_Morning.active)) Field__Morning__Stop(); }

        public void Background__Field__Night__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _field_Night.active)) Field__Night();
            else if (Volume_Change) Field__Night__Fade();
        }

        public void Background__Field__Night__Off() { if (Term__Background__Off(ref _field_Night.active)) Field__Night__Stop(); }

        public void Background__City__Morning__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _city_Morning.active)) City__Morning();
            else if (Volume_Change) City__Morning__Fade();
        }

        public void Background__City__Morning__Off() { if (Term__Background__Off(ref _city_Morning.active)) City__Morning__Stop(); }

        public void Background__City__Night__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _city_Night.active)) City__Night();
            else if (Volume_Change) City__Night__Fade();
        }

        public void Background__City__Night__Off() { if (Term__Background__Off(ref _city_Night.active)) City__Night__Stop(); }

        /// <summary>
        /// The desert has one loop for all periods, so only a change of backdrop or of volume
        /// affects it.
        /// </summary>
        public void Background__Desert__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _desert.active)) Desert();
            else if (Volume_Change) Desert__Fade();
        }

        public void Background__Desert__Off() { if (Term__Background__Off(ref _desert.active)) Desert__Stop(); }

        // ---- rain ----

        public void Rain__Small() => Loop__Start(Se.rain_Small, volume.se.rain.small.current);
        public void Rain__Small__Fade() => Loop__Fade(Se.rain_Small, volume.se.rain.small.current);
        public void Rain__Small__Stop() => Loop__Stop(Se.rain_Small);
        public void Rain__Large() => Loop__Start(Se.rain_Large, volume.se.rain.large.current);
        public void Rain__Large__Fade() => Loop__Fade(Se.rain_Large, volume.se.rain.large.current);
        public void Rain__Large__Stop() => Loop__Stop(Se.rain_Large);

        public void Rain__Small__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _rain.small.active)) Rain__Small();
            else if (Volume_Change) Rain__Small__Fade();
        }

        /// <summary>Light rain off: the weather's own stops come here too, so rain still falling starts again at the next refresh.</summary>
        public void Rain__Small__Off() { if (Term__Background__Off(ref _rain.small.active)) Rain__Small__Stop(); }

        public void Rain__Large__On(bool Volume_Change)
        {
            if (Term__Background__On(ref _rain.large.active)) Rain__Large();
            else if (Volume_Change) Rain__Large__Fade();
        }

        public void Rain__Large__Off() { if (Term__Background__Off(ref _rain.large.active)) Rain__Large__Stop(); }

        // ---- rain on the umbrella ----

        public void Umberlla__Rain() => Loop__Start(Se.umberlla.rain, volume.se.umberlla.rain);
        public void Umberlla__Rain__Stop() => Loop__Stop(Se.umberlla.rain);
        /// <summary>
        /// There is no fade branch, as the level never follows cover or play state; the loop is
        /// either started or stopped.
        /// </summary>
        public void Umberlla__Rain__On() { if (Term__Background__On(ref _umberlla.rain.active)) Umberlla__Rain(); }
        public void Umberlla__Rain__Off() { if (Term__Background__Off(ref _umberlla.rain.active)) Umberlla__Rain__Stop(); }

        /// <summary>Rain reaches the player, who holds an open umbrella where it shows or shares one.</summary>
        public bool Term__Umberlla__Rain()
        {
            var w = mag.bg.weather;
            if (!w.Term__Effect() || !w.Term__Rain()) return false;
            var ply = mag.player;
            if (ply == null || mag.character == null) return false;
            int state = ply.state;
            var together = mag.character.state.term.standard.action;
            // Sharing is decided from the player's state alone, before the held item is looked at,
            // so a player with empty hands under a shared umbrella still hears the rain.
            if (together.Umberlla__Together(state)) return true;
            var d = ply.dressing_Id;
            int slot = _Dressing._type.handheld;
            if (d == null || slot < 0 || slot >= d.Length || mag.dressing == null || !mag.dressing.handheld.term.Umberlla__Open(d[slot])) return false;
            var states = mag.character._states;
            // An open umbrella in the slot is not enough: the current state must also have
            // handheld items enabled. A state number outside the table counts as not enabled.
            return states != null && state >= 0 && state < states.Length && states[state].handheld.enable;
        }

        // ---- the river under a swimming horse ----

        public void River() => Loop__Start(Se.river, volume.se.river.current);
        public void River__Fade() => Loop__Fade(Se.river, volume.se.river.current);
        public void River__Stop() => Loop__Stop(Se.river);

        public void River__Check()
        {
            // A missing player or character counts as not swimming, so a river that is already
            // playing is faded out in that case.
            bool swim = mag.player != null && mag.character != null && mag.character.state.term.special.Horse__Swim(mag.player.state);
            if (_river.active)
            {
                if (!swim)
                {
                    _river.active = false;
                    River__Stop();
                }
                else if (Term__River__Check__Volume_Change()) River__Fade();
                return;
            }
            if (!swim) return;
            _river.active = true;
            var r = volume.se.river;
            // The level must be set before River() reads it. With a max of 0.6 and an offset of
            // 0.5, the loop starts at 0.3 outside play and at 0.6 during it.
            r.current = Term__Background__Check__State() ? r.max : r.max * volume.background.covered_Offset;
            River();
        }

        /// <summary>The river is full during play and lowered outside it; cover does not lower it.</summary>
        public bool Term__River__Check__Volume_Change()
        {
            // Comparing current with max tells the two levels apart, since the river methods set
            // it only to max or to the lowered value. True comes on the call that switches between
            // them, and River__Check then starts the fade.
            var r = volume.se.river;
            bool state = Term__Background__Check__State();
            if (r.current != r.max)
            {
                if (!state) return false;
                r.current = r.max;
                return true;
            }
            if (state) return false;
            r.current = r.max * volume.background.covered_Offset;
            return true;
        }

        // ---- thunder and music ----

        public void Thunder()
        {
            // The gate is asked here because thunder does not pass through Background__Refresh.
            // The level is the ratio-scaled one, so a clap follows cover and play state.
            if (Term__Gate()) Once(Se.thunder, volume.se.thunder.current);
        }

        public void Bgm__Gameplay() => Channel_0_Loop(_Sound._id.bgm.gameplay, volume.bgm.gameplay);
        public void Bgm__Gameplay__Stop() => Fade_Out(_Sound._id.bgm.gameplay, fade_Time.standard);

        /// <summary>An instrument's music switch: off fades the music to silence, on brings it back; it never restarts.</summary>
        public void Bgm__Gameplay__Fade(bool Switch)
        {
            // With the music setting below 1, the switch does nothing in either direction.
            if (Global.setting.sound.volume.music < 1) return;
            int id = _Sound._id.bgm.gameplay;
            float v = volume.bgm.gameplay;
            if (!Switch)
            {
                _Sound.Fade(id, fade_Time.standard, v, 0, false);
                return;
            }
            // This test has to pass before audios[0] is read below. The fade then starts from the
            // channel's present volume: if v is 0.8 and a fade-out is caught at 0.3, the music
            // rises from 0.3 without a jump.
            if (!_Sound.Term_Sound_Audio_Id(id, 0)) return;
            _Sound.Fade(id, fade_Time.standard, _Sound._audio[id].audios[0].volume, v, false);
        }
    }
}
