/*
 * Turns each named sound into one request to the sound engine, fixing its id, its loudness and its
 * way of playing. A cue picks an id from Se and a level from V, then hands them to a play or stop
 * mode such as Once or Fade_Out, which records the request and calls _Sound. Game code may call a
 * cue directly, which skips the on-screen and instrument checks, or reach it by number: Play_ runs
 * those through the table that Cues_By_Id builds on first use. A sustained sound needs its
 * matching stop, called with the same id.
 */
using System;

namespace Zuno.Scenery
{
    // One method per named sound: its id, its loudness and how it plays.
    public sealed partial class Sound__Manager
    {
        /// <summary>
        /// Read again on each call, so a changed volume takes effect at the next cue. The delegates
        /// kept in by_Id also come through here, so the table need not be rebuilt when a level
        /// changes.
        /// </summary>
        Sound__Volume.Se V => volume.se;
        /// <summary>
        /// Half a second by the value in Fade_Time, shared by many starts and stops below, so
        /// changing it shifts all of them together.
        /// </summary>
        float Standard_Fade => fade_Time.standard;

        // ---- interface and saving ----

        public void Tap() => Once(Se.tap, V.tap);
        /// <summary>
        /// Save, Increase and Film are not entered in Cues_By_Id, so they are meant to be called
        /// directly; asking for them by number finds no cue in the table.
        /// </summary>
        public void Save() => Once(Se.save, V.save);
        public void Shop() => Once(Se.shop, V.shop);
        public void Increase() => Once(Se.increase, V.increase);
        public void Invite() => Once(Se.invite, V.invite);
        public void Take_Photo() => Once(Se.take_Photo, V.take_Photo);
        public void Film() => Once(Se.film, V.film);
        public void Notification() => Once(Se.notification, V.notification);

        // ---- tiles ----

        public void Tile__Add() => Once(Se.tile_Add, V.tile.add);
        public void Tile__Remove() => Once(Se.tile_Remove, V.tile.remove);
        public void Tile__Break() => Once(Se.tile_Break, V.tile._break);

        // ---- player movement ----

        public void Footstep__Grass_1() => Once(Se.footstep.grass._1, V.footstep.grass._1);
        public void Footstep__Grass_2() => Once(Se.footstep.grass._2, V.footstep.grass._2);
        public void Footstep__Leaf_1() => Once(Se.footstep.leaf._1, V.footstep.leaf._1);
        public void Footstep__Leaf_2() => Once(Se.footstep.leaf._2, V.footstep.leaf._2);
        public void Footstep__Stone_1() => Once(Se.footstep.stone._1, V.footstep.stone._1);
        public void Footstep__Stone_2() => Once(Se.footstep.stone._2, V.footstep.stone._2);
        public void Footstep__Beach_1() => Once(Se.footstep.beach._1, V.footstep.beach._1);
        public void Footstep__Beach_2() => Once(Se.footstep.beach._2, V.footstep.beach._2);
        public void Footstep__Sand_1() => Once(Se.footstep.sand._1, V.footstep.sand._1);
        public void Footstep__Sand_2() => Once(Se.footstep.sand._2, V.footstep.sand._2);
        public void Footstep__Snow_1() => Once(Se.footstep.snow._1, V.footstep.snow._1);
        public void Footstep__Snow_2() => Once(Se.footstep.snow._2, V.footstep.snow._2);
        public void Footstep__Plank_1() => Once(Se.footstep.plank._1, V.footstep.plank._1);
        public void Footstep__Plank_2() => Once(Se.footstep.plank._2, V.footstep.plank._2);
        public void Footstep__Iron_1() => Once(Se.footstep.iron._1, V.footstep.iron._1);
        public void Footstep__Iron_2() => Once(Se.footstep.iron._2, V.footstep.iron._2);
        /// <summary>
        /// This first step is also the click of a connect four piece reaching its slot, played
        /// there at that game's own level.
        /// </summary>
        public void Footstep__Children_1() => Once(Se.footstep.children._1, V.footstep.children._1);
        public void Footstep__Children_2() => Once(Se.footstep.children._2, V.footstep.children._2);
        public void Footstep__Leather__Linoleum_1() => Once(Se.footstep.leather.linoleum._1, V.footstep.leather.linoleum._1);
        public void Footstep__Leather__Linoleum_2() => Once(Se.footstep.leather.linoleum._2, V.footstep.leather.linoleum._2);
        public void Footstep__Leather__Pave_1() => Once(Se.footstep.leather.pave._1, V.footstep.leather.pave._1);
        public void Footstep__Leather__Pave_2() => Once(Se.footstep.leather.pave._2, V.footstep.leather.pave._2);
        public void Footstep__Leather__Underground_1() => Once(Se.footstep.leather.underground._1, V.footstep.leather.underground._1);
        public void Footstep__Leather__Underground_2() => Once(Se.footstep.leather.underground._2, V.footstep.leather.underground._2);
        public void Footstep__Slipper_1() => Once(Se.footstep.slipper._1, V.footstep.slipper._1);
        public void Footstep__Slipper_2() => Once(Se.footstep.slipper._2, V.footstep.slipper._2);
        public void Footstep__Geta_1() => Once(Se.footstep.geta._1, V.footstep.geta._1);
        public void Footstep__Geta_2() => Once(Se.footstep.geta._2, V.footstep.geta._2);

        public void Pick() => Once(Se.pick, V.pick);
        public void Fart() => Once(Se.fart, V.fart);
        public void Brake() => Once(Se.brake, V.brake);
        public void Jump() => Once(Se.jump, V.jump);
        /// <summary>
        /// Uses the retriggering mode on channel 0 with a loop time of 0.15, unlike the plain
        /// loops, which pass no time at all. It goes on until Fly__Stop, because Stop by id does
        /// not know this sound.
        /// </summary>
        public void Fly() => Retrigger(Se.fly, V.fly, _fly.loop_Time);
        /// <summary>
        /// Hard_Stop passes no fade time, so the sound is cut and not faded.
        /// </summary>
        public void Fly__Stop() => Hard_Stop(Se.fly);
        public void Heavy() => Once(Se.heavy, V.heavy);

        // ---- player actions ----

        public void Clapping(int Id) => Once(Id, V.clapping);
        public void Eat() => Once(Se.eat, V.eat);
        public void Kiss() => Once(Se.kiss, V.kiss);
        public void Slap__Brandish() => Once(Se.slap.brandish, V.slap.brandish);
        public void Slap__Hit() => Once(Se.slap.hit, V.slap.hit);
        public void Rock_Paper_Scissors() => Once(Se.rock_Paper_Scissors, V.rock_Paper_Scissors);
        public void Throw() => Once(Se._throw, V._throw);
        public void Sit() => Once(Se.sit, V.sit);
        public void Defecate() => Once(Se.defecate, V.defecate);
        /// <summary>
        /// The id tells this player's sound from another player's, so either can be stopped without
        /// touching the other. Term__Receive refuses the self id from the room, which keeps a peer
        /// from starting or stopping this player's own.
        /// </summary>
        public void Piss(int Id) => Fade_In_Loop(Id, V.piss, Standard_Fade);
        /// <summary>
        /// Fades channel 0, the one the loop was started on, from the level it has at that moment.
        /// A stop that comes in the middle of the 0.5 fade-in therefore goes down from there
        /// without first jumping to the full level.
        /// </summary>
        public void Piss__Stop(int Id) => Fade_Out(Id, Standard_Fade);
        public void Tourist_Train() => Once(Se.tourist_Train, V.tourist_Train);

        // ---- water and lava ----

        public void Water__In() => Once(Se.water_In, V.water._in);
        public void Water__Out() => Once(Se.water_Out, V.water._out);
        /// <summary>
        /// Fades in over 0.5 but is cut at once by its stop, so leaving the water ends it sharply.
        /// Peers may not start this loop, since Stop ignores its id and nothing they send could end
        /// it; the lava loop works the same way.
        /// </summary>
        public void Water__Inside() => Fade_In_Loop(Se.water_Inside, V.water.inside, Standard_Fade);
        public void Water__Inside__Stop() => Hard_Stop(Se.water_Inside);
        public void Water__Ripple_1() => Once(Se.water_Ripple_1, V.water.ripple._1);
        public void Water__Ripple_2() => Once(Se.water_Ripple_2, V.water.ripple._2);
        public void Lava__In() => Once(Se.lava_In, V.lava._in);
        public void Lava__Inside() => Fade_In_Loop(Se.lava_Inside, V.lava.inside, Standard_Fade);
        public void Lava__Inside__Stop() => Hard_Stop(Se.lava_Inside);

        // ---- held items ----

        public void Drink() => Once(Se.drink, V.drink);
        public void Clink() => Once(Se.clink, V.clink);
        public void Sneeze() => Once(Se.sneeze, V.sneeze);
        public void Umberlla__Open() => Once(Se.umberlla.open, V.umberlla.open);
        public void Umberlla__Close() => Once(Se.umberlla.close, V.umberlla.close);
        public void Umberlla__Air_Float() => Once(Se.umberlla.air_Float, V.umberlla.air_Float);
        public void Umberlla__Swing() => Once(Se.umberlla.swing, V.umberlla.swing);
        public void Umberlla__Hit() => Once(Se.umberlla.hit, V.umberlla.hit);
        public void Umberlla__Paper__Open() => Once(Se.umberlla.paper.open, V.umberlla.paper.open);
        public void Umberlla__Paper__Close() => Once(Se.umberlla.paper.close, V.umberlla.paper.close);
        public void Broom__Sweep() => Once(Se.broom_Sweep, V.broom_Sweep);
        /// <summary>
        /// The fade-in has its own setting, while the stop uses the standard fade. Both are 0.5
        /// now, but changing one does not change the other.
        /// </summary>
        public void Watering(int Id) => Fade_In_Loop(Id, V.watering, _watering.fade_In);
        public void Watering__Stop(int Id) => Fade_Out(Id, Standard_Fade);

        /// <summary>Starts the whistle unless it already sounds at full volume, so it may be called every frame it is blown.</summary>
        public void Whistle(int Id)
        {
            // Without this test a call in each frame would start the loop afresh each time. A
            // direct call held back here adds nothing to played; one that came through Play_ was
            // already recorded there.
            if (Term__Whistle__Play(Id)) Channel_0_Loop(Id, V.whistle);
        }

        /// <summary>
        /// Fades from the cue's level over 0.25 on channel 0. As soon as the level has dropped,
        /// Term__Whistle__Play answers true again, so blowing during the fade starts a new loop.
        /// </summary>
        public void Whistle__Stop(int Id) => Fade_0_From_Cue(Id, V.whistle, _whistle.fade);

        /// <summary>True when the whistle has no channel yet or its channel is below full volume (fading out or faded).</summary>
        public bool Term__Whistle__Play(int Id)
        {
            // Must come first, as it guards the index into _audio below. An id the engine does not
            // accept gives false, and Whistle then does nothing.
            if (!_Sound.Term_Sound_Id(Id)) return false;
            var list = _Sound._audio[Id].audios;
            // The count is tested before list[0] is read, since an empty list would throw. The
            // comparison is strict: with a cue level of 0.8, a channel at 0.4 is started again and
            // one at exactly 0.8 is left alone. Looking at channel 0 is enough because Whistle
            // plays only there.
            return list.Count == 0 || list[0].volume < V.whistle;
        }

        public void Light_Saber__Swing() => Once(Se.light_Saber_Swing, V.light_Saber.swing);
        public void Light_Saber__Hit() => Once(Se.light_Saber_Hit, V.light_Saber.hit);
        public void Laser() => Once(Se.laser, V.laser);
        public void Inhale() => Once(Se.inhale, V.inhale);
        public void Bubble() => Once(Se.bubble, V.bubble.appear);
        public void Bubble__Pop() => Once(Se.bubble_Pop, V.bubble.pop);

        // ---- tiles that sound ----

        public void Fire__Ignite() => Once(Se.fire_Ignite, V.fire.ignite);
        /// <summary>
        /// Comes in over 0.5 and goes out over 1, so the fire dies down more slowly than it
        /// catches. The pendulum and the gear use the same two times.
        /// </summary>
        public void Fire__Burn() => Fade_In_Loop(Se.fire_Burn, V.fire.burn, fade_Time._in);
        public void Fire__Burn__Stop() => Fade_Out(Se.fire_Burn, fade_Time._out);
        public void Door__Bell() => Once(Se.door_Bell, V.door.bell);
        public void Door__Wood() => Once(Se.door_Wood, V.door.wood);
        public void Door__Glass() => Once(Se.door_Glass, V.door.glass);
        public void Door__Iron() => Once(Se.door_Iron, V.door.iron);
        public void Window() => Once(Se.window, V.window);
        public void Knock__Wood() => Once(Se.knock_Wood, V.knock_Wood);
        /// <summary>
        /// Has no entry in Cues_By_Id, so the pendulum is started and stopped by direct calls and
        /// not by number.
        /// </summary>
        public void Clock__Pendulum() => Fade_In_Loop(Se.clock_Pendulum, V.clock.pendulum, fade_Time._in);
        public void Clock__Pendulum__Stop() => Fade_Out(Se.clock_Pendulum, fade_Time._out);
        public void Tissue__Get() => Once(Se.tissue_Get, V.tissue.get);
        public void Tissue__Brush() => Once(Se.tissue_Brush, V.tissue.brush);
        public void Button_Switch() => Once(Se.button_Switch, V.button_Switch);
        public void Switch_Electronic() => Once(Se.switch_Electronic, V.switch_Electronic);
        /// <summary>
        /// Free_Loop names no channel, so the stop cannot name one either and uses
        /// Fade_All_From_Cue, which goes by id alone. That fade starts from the level it is given,
        /// so start and stop must both pass V.fan; another value would make the sound jump before
        /// it fades. Cooker, Exhaust_Fan and Washer follow the same rule.
        /// </summary>
        public void Fan() => Free_Loop(Se.fan, V.fan);
        public void Fan__Stop() => Fade_All_From_Cue(Se.fan, V.fan, Standard_Fade);
        public void Cooker() => Free_Loop(Se.cooker, V.cooker);
        public void Cooker__Stop() => Fade_All_From_Cue(Se.cooker, V.cooker, Standard_Fade);
        public void Cooker__Switch() => Once(Se.cooker_Switch, V.cooker_Switch);
        /// <summary>
        /// Pinned to channel 0, so its stop can fade that one channel from its present level and
        /// needs no cue level.
        /// </summary>
        public void Microwave() => Channel_0_Loop(Se.microwave, V.microwave);
        public void Microwave__Stop() => Fade_Out(Se.microwave, Standard_Fade);
        public void Microwave__Ding() => Once(Se.microwave_Ding, V.microwave_Ding);

        /// <summary>A new flush cuts the one still running.</summary>
        public void Flush_Toilet()
        {
            // The stop has to come before the play, or it would cut the flush just begun. It is
            // sent even when nothing is running. A direct call leaves an entry in both stopped and
            // played; one by id is recorded once, by Play_, as the raised requests counter
            // silences both notes here.
            Hard_Stop(Se.flush_Toilet);
            Once(Se.flush_Toilet, V.flush_Toilet);
        }

        public void Exhaust_Fan() => Free_Loop(Se.exhaust_Fan, V.exhaust_Fan);
        public void Exhaust_Fan__Stop() => Fade_All_From_Cue(Se.exhaust_Fan, V.exhaust_Fan, Standard_Fade);
        /// <summary>
        /// The washer loop has no table entry, unlike the fan and the cooker, so it is controlled
        /// through this method and its stop.
        /// </summary>
        public void Washer() => Free_Loop(Se.washer, V.washer);
        public void Washer__Stop() => Fade_All_From_Cue(Se.washer, V.washer, Standard_Fade);
        public void Inertia_Ball() => Once(Se.inertia_Ball, V.inertia_Ball);
        public void Swing() => Once(Se.swing, V.swing);
        public void Gacha() => Once(Se.gacha, V.gacha);
        public void Trigger() => Once(Se.trigger, V.trigger);
        public void Explosion() => Once(Se.explosion, V.explosion);
        public void Gear() => Fade_In_Loop(Se.gear, V.gear, fade_Time._in);
        public void Gear__Stop() => Fade_Out(Se.gear, fade_Time._out);
        public void Flappy_Disk() => Once(Se.flappy_Disk, V.flappy_Disk);
        public void Treasure_Box() => Once(Se.treasure_Box, V.treasure_Box);

        // ---- objects and vehicles ----

        public void Ball() => Once(Se.ball, V.ball);
        public void Gacha_Ball() => Once(Se.gacha_Ball, V.gacha_Ball);
        public void Bicycle__Pedal__Start() => Once(Se.bicycle.pedal.start, V.bicycle.pedal.start);
        public void Bicycle__Pedal__End() => Once(Se.bicycle.pedal.end, V.bicycle.pedal.end);
        public void Bicycle__Wheel() => Fade_In_Loop(Se.bicycle.wheel, V.bicycle.wheel, Standard_Fade);
        /// <summary>
        /// Fades out in 0.25, half the time of the fade-in, from whatever level the wheel has
        /// reached.
        /// </summary>
        public void Bicycle__Wheel__Stop() => Fade_Out(Se.bicycle.wheel, _bicycle_Wheel.fade_Out);
        public void Bicycle__Brake() => Once(Se.bicycle.brake, V.bicycle.brake);
        public void Bicycle__Bell() => Once(Se.bicycle.bell, V.bicycle.bell);
        public void Motorcycle__Start() => Once(Se.motorcycle.start, V.motorcycle.start);
        public void Motorcycle__End() => Once(Se.motorcycle.end, V.motorcycle.end);
        /// <summary>
        /// Idling swells in over 0.5 and is cut at once, while the normal and turbo loops start at
        /// full level and fade over 0.5. Each state has its own id, so two of them can overlap
        /// during a change, and the caller must stop the one it leaves. The car is built the same
        /// way.
        /// </summary>
        public void Motorcycle__Idle() => Fade_In_Loop(Se.motorcycle.idle, V.motorcycle.idle, Standard_Fade);
        public void Motorcycle__Idle__Stop() => Hard_Stop(Se.motorcycle.idle);
        public void Motorcycle__Normal() => Channel_0_Loop(Se.motorcycle.normal, V.motorcycle.normal);
        public void Motorcycle__Normal__Stop() => Fade_All_From_Cue(Se.motorcycle.normal, V.motorcycle.normal, Standard_Fade);
        public void Motorcycle__Turbo() => Channel_0_Loop(Se.motorcycle.turbo, V.motorcycle.turbo);
        public void Motorcycle__Turbo__Stop() => Fade_All_From_Cue(Se.motorcycle.turbo, V.motorcycle.turbo, Standard_Fade);
        public void Car__Start() => Once(Se.car.start, V.car.start);
        public void Car__End() => Once(Se.car.end, V.car.end);
        public void Car__Idle() => Fade_In_Loop(Se.car.idle, V.car.idle, Standard_Fade);
        public void Car__Idle__Stop() => Hard_Stop(Se.car.idle);
        public void Car__Normal() => Channel_0_Loop(Se.car.normal, V.car.normal);
        public void Car__Normal__Stop() => Fade_All_From_Cue(Se.car.normal, V.car.normal, Standard_Fade);
        public void Car__Turbo() => Channel_0_Loop(Se.car.turbo, V.car.turbo);
        public void Car__Turbo__Stop() => Fade_All_From_Cue(Se.car.turbo, V.car.turbo, Standard_Fade);
        /// <summary>
        /// One level serves both this player's horn and another's; the id decides which is heard.
        /// The stop must get the id that was started, or the horn keeps looping.
        /// </summary>
        public void Car__Horn(int Id) => Channel_0_Loop(Id, V.car.horn);
        public void Car__Horn__Stop(int Id) => Hard_Stop(Id);

        // ---- animals ----

        public void Hen() => Once(Se.hen, V.hen);
        /// <summary>
        /// The three duck calls differ only in id and share one level, as the four bird calls below
        /// do, so one setting balances the whole group.
        /// </summary>
        public void Duck_A() => Once(Se.duck.a, V.duck);
        public void Duck_B() => Once(Se.duck.b, V.duck);
        public void Duck_C() => Once(Se.duck.c, V.duck);
        public void Bird_A() => Once(Se.bird.a, V.bird);
        public void Bird_B() => Once(Se.bird.b, V.bird);
        public void Bird_C() => Once(Se.bird.c, V.bird);
        public void Bird_D() => Once(Se.bird.d, V.bird);
        public void Horse_Roar() => Once(Se.horse.roar, V.horse.roar);
        /// <summary>A stamping horse lands like something heavy, on the heavy landing's own channels.</summary>
        public void Horse_Stamp() => Once(Se.heavy, V.horse.stamp);
        /// <summary>
        /// Both trot steps share a level, and so do both gallop steps, while the three horse sounds
        /// further down each have their own.
        /// </summary>
        public void Horse_Trot_1() => Once(Se.horse.trot._1, V.horse.trot);
        public void Horse_Trot_2() => Once(Se.horse.trot._2, V.horse.trot);
        public void Horse_Gallop_1() => Once(Se.horse.gallop._1, V.horse.gallop);
        public void Horse_Gallop_2() => Once(Se.horse.gallop._2, V.horse.gallop);
        public void Horse_Sound_1() => Once(Se.horse.sound._1, V.horse.sound._1);
        public void Horse_Sound_2() => Once(Se.horse.sound._2, V.horse.sound._2);
        public void Horse_Sound_3() => Once(Se.horse.sound._3, V.horse.sound._3);
        public void Horse__Leg__Grass_1() => Once(Se.horse.leg.grass._1, V.horse.leg.grass._1);
        public void Horse__Leg__Grass_2() => Once(Se.horse.leg.grass._2, V.horse.leg.grass._2);
        public void Horse__Leg__Leaf_1() => Once(Se.horse.leg.leaf._1, V.horse.leg.leaf._1);
        public void Horse__Leg__Leaf_2() => Once(Se.horse.leg.leaf._2, V.horse.leg.leaf._2);
        public void Horse__Leg__Stone_1() => Once(Se.horse.leg.stone._1, V.horse.leg.stone._1);
        public void Horse__Leg__Stone_2() => Once(Se.horse.leg.stone._2, V.horse.leg.stone._2);
        public void Horse__Leg__Beach_1() => Once(Se.horse.leg.beach._1, V.horse.leg.beach._1);
        public void Horse__Leg__Beach_2() => Once(Se.horse.leg.beach._2, V.horse.leg.beach._2);
        public void Horse__Leg__Sand_1() => Once(Se.horse.leg.sand._1, V.horse.leg.sand._1);
        public void Horse__Leg__Sand_2() => Once(Se.horse.leg.sand._2, V.horse.leg.sand._2);
        public void Horse__Leg__Snow_1() => Once(Se.horse.leg.snow._1, V.horse.leg.snow._1);
        public void Horse__Leg__Snow_2() => Once(Se.horse.leg.snow._2, V.horse.leg.snow._2);
        public void Horse__Leg__Iron_1() => Once(Se.horse.leg.iron._1, V.horse.leg.iron._1);
        public void Horse__Leg__Iron_2() => Once(Se.horse.leg.iron._2, V.horse.leg.iron._2);
        public void River_Move() => Once(Se.river_Move, V.river_Move);
        public void Shell_Impact() => Once(Se.shell_Impact, V.shell_Impact);

        // ---- tutorial ----

        public void Text() => Channel_0_Loop(Se.text, V.tutorial.text);
        public void Text__Stop() => Hard_Stop(Se.text);
        public void Success() => Once(Se.success, V.tutorial.success);
        /// <summary>
        /// The penguin trap plays this same id once for its flying penguin. Tutorial__Move__Stop
        /// names only the id, so it makes no distinction between the two uses.
        /// </summary>
        public void Tutorial__Move() => Channel_0_Loop(Se.guide_Move, V.tutorial.move);
        public void Tutorial__Move__Stop() => Hard_Stop(Se.guide_Move);
        public void Tutorial__Action() => Once(Se.guide_Action, V.tutorial.action);
        public void Tutorial__Shake() => Channel_0_Loop(Se.guide_Shake, V.tutorial.shake);
        public void Tutorial__Shake__Stop() => Hard_Stop(Se.guide_Shake);

        // ---- instruments ----

        public void Piano(int Id) => Channel_0(Id, V.piano);
        public void Piano__Stop(int Id) => Fade_0_From_Cue(Id, V.piano, Standard_Fade);
        public void Vibraphone(int Id) => Channel_0(Id, V.vibraphone);
        /// <summary>
        /// Takes the 1 second fade where the piano takes 0.5, so a released bar rings on for
        /// longer.
        /// </summary>
        public void Vibraphone__Stop(int Id) => Fade_0_From_Cue(Id, V.vibraphone, fade_Time._out);

        /// <summary>A drum hit at its piece's loudness; a second hit of the same drum cuts the first.</summary>
        public void Drum_Kit(int Id) => Channel_0(Id, Drum__Volume(Id));

        /// <summary>
        /// Finds the level by comparing the id with each piece, once for this player's kit and once
        /// for another player's. An id equal to s.other.snare fails the hi-hat and crash tests and
        /// returns d.snare, the same level s.self.snare gets. A new piece needs a line here as well
        /// as its ids.
        /// </summary>
        float Drum__Volume(int Id)
        {
            var s = Se.drum_Kit;
            var d = V.drum_Kit;
            if (Id == s.self.hi_Hats || Id == s.other.hi_Hats) return d.hi_Hats;
            if (Id == s.self.crash || Id == s.other.crash) return d.crash;
            if (Id == s.self.snare || Id == s.other.snare) return d.snare;
            if (Id == s.self.kick || Id == s.other.kick) return d.kick;
            if (Id == s.self.tom_Small || Id == s.other.tom_Small) return d.tom_Small;
            if (Id == s.self.tom_Medium || Id == s.other.tom_Medium) return d.tom_Medium;
            if (Id == s.self.tom_Floor || Id == s.other.tom_Floor) return d.tom_Floor;
            if (Id == s.self.ride || Id == s.other.ride) return d.ride;
            // Reached when the id is no known piece. Drum_Kit still sends the request, only at
            // level 0.
            return 0;
        }

        /// <summary>A note still sounding goes on at full volume (a fade-out is called off); otherwise it starts looping.</summary>
        public void Trumpet(int Id)
        {
            // The first test makes sure channel 0 exists before audios[0] is read, so the order
            // matters. A channel that exists but is no longer active falls through to a fresh
            // start below.
            if (_Sound.Term_Sound_Audio_Id(Id, 0) && _Sound._audio[Id].audios[0].play.is_Active)
            {
                // Calls off the fade that Trumpet__Stop began. It comes before the level is
                // restored, since a fade left running would pull the level down again.
                _Sound._audio[Id].audios[0].fade.is_Fade = false;
                _Sound.Volume_Set(Id, 0, V.trumpet);
                // Follows Volume_Set so that the refresh works with the restored level.
                _Sound.Volume_Refresh(Id, 0);
                // Leaves without starting the note over, where the whistle would begin its loop
                // again. Nothing is added to played on this path when the call was direct.
                return;
            }
            Channel_0_Loop(Id, V.trumpet);
        }

        public void Trumpet__Stop(int Id) => Fade_0_From_Cue(Id, V.trumpet, Standard_Fade);
        /// <summary>
        /// The bell, the block and the taiko are reached by number through the last branches of
        /// Play__Cue and not through the table. That is why they are still heard when an open
        /// instrument has the world sound turned off.
        /// </summary>
        public void Temple_Bell() => Once(Se.temple_Bell, V.temple_Bell);
        public void Temple_Block() => Once(Se.temple_Block, V.temple_Block);
        public void Taiko__Dong() => Once(Se.taiko.dong, V.taiko.dong);
        public void Taiko__Ka() => Once(Se.taiko.ka, V.taiko.ka);

        // ---- table games ----

        public void Crocodile_Dentist__Tooth() => Once(Se.crocodile_Dentist.tooth, V.crocodile_Dentist.tooth);
        public void Crocodile_Dentist__Close() => Once(Se.crocodile_Dentist.close, V.crocodile_Dentist.close);
        public void Crocodile_Dentist__Open() => Once(Se.crocodile_Dentist.open, V.crocodile_Dentist.open);
        // The penguin trap and connect four borrow other sounds at their own loudness.
        public void Penguin_Trap__Penguin_Fall() => Once(Se._throw, V.penguin_Trap.penguin_Fall);
        /// <summary>
        /// A direct call records the borrowed id, here Se.guide_Move, so played cannot show which
        /// game asked for it. Asking for a borrowed id by number gives the lending cue and its
        /// level: Se._throw runs Throw, not the falling penguin.
        /// </summary>
        public void Penguin_Trap__Penguin_Fly() => Once(Se.guide_Move, V.penguin_Trap.penguin_Fly);
        public void Penguin_Trap__Ice_Cube_Appear() => Once(Se.tile_Add, V.penguin_Trap.ice_Cube_Appear);
        public void Penguin_Trap__Ice_Cube_Hit() => Once(Se.tile_Remove, V.penguin_Trap.ice_Cube_Hit);
        public void Connect_Four__Piece__Pick() => Once(Se.pick, V.connect_Four.piece.pick);
        public void Connect_Four__Piece__Fall() => Once(Se._throw, V.connect_Four.piece.fall);
        public void Connect_Four__Piece__Slot() => Once(Se.footstep.children._1, V.connect_Four.piece.slot);
        public void Connect_Four__Flash() => Once(Se.save, V.connect_Four.flash);
        public void Connect_Four__Reset() => Once(Se.crocodile_Dentist.open, V.connect_Four.reset);

        // ---- the cue of each id that is played by id ----

        Action<int>[] by_Id;

        Action<int>[] Cues_By_Id()
        {
            // Reuses the table while its length matches the number of sounds, and builds a new one
            // otherwise. Play__Cue checks its id against that same number, so its index always
            // fits the table returned.
            if (by_Id != null && by_Id.Length == _Sound._id.number) return by_Id;
            var t = new Action<int>[_Sound._id.number];
            // For cues with a fixed id: the wrapper drops the number it is called with. Ids
            // outside the table are skipped, so with 300 sounds 0 to 299 are entered while -1 and
            // 300 are not. Entering an id twice keeps the later cue.
            void On(int Id, Action A) { if (Id >= 0 && Id < t.Length) t[Id] = _ => A(); }
            // For cues that serve several ids: the method itself goes into the slot and gets the
            // id that was asked for, which it needs to pick the right sound.
            void With(int Id, Action<int> A) { if (Id >= 0 && Id < t.Length) t[Id] = A; }
            var s = Se;
            On(s.tap, Tap); On(s.shop, Shop); On(s.invite, Invite); On(s.take_Photo, Take_Photo); On(s.notification, Notification);
            On(s.tile_Add, Tile__Add); On(s.tile_Remove, Tile__Remove); On(s.tile_Break, Tile__Break);
            // From the background range only thunder is entered. Play_ with Se.rain_Small passes
            // the range check, finds an empty slot and makes no sound.
            On(s.thunder, Thunder);

            var f = s.footstep;
            On(f.grass._1, Footstep__Grass_1); On(f.grass._2, Footstep__Grass_2);
            On(f.leaf._1, Footstep__Leaf_1); On(f.leaf._2, Footstep__Leaf_2);
            On(f.stone._1, Footstep__Stone_1); On(f.stone._2, Footstep__Stone_2);
            On(f.beach._1, Footstep__Beach_1); On(f.beach._2, Footstep__Beach_2);
            On(f.sand._1, Footstep__Sand_1); On(f.sand._2, Footstep__Sand_2);
            On(f.snow._1, Footstep__Snow_1); On(f.snow._2, Footstep__Snow_2);
            On(f.plank._1, Footstep__Plank_1); On(f.plank._2, Footstep__Plank_2);
            On(f.iron._1, Footstep__Iron_1); On(f.iron._2, Footstep__Iron_2);
            On(f.children._1, Footstep__Children_1); On(f.children._2, Footstep__Children_2);
            On(f.leather.linoleum._1, Footstep__Leather__Linoleum_1); On(f.leather.linoleum._2, Footstep__Leather__Linoleum_2);
            On(f.leather.pave._1, Footstep__Leather__Pave_1); On(f.leather.pave._2, Footstep__Leather__Pave_2);
            On(f.leather.underground._1, Footstep__Leather__Underground_1); On(f.leather.underground._2, Footstep__Leather__Underground_2);
            On(f.slipper._1, Footstep__Slipper_1); On(f.slipper._2, Footstep__Slipper_2);
            On(f.geta._1, Footstep__Geta_1); On(f.geta._2, Footstep__Geta_2);
            On(s.pick, Pick); On(s.fart, Fart); On(s.brake, Brake); On(s.jump, Jump); On(s.fly, Fly); On(s.heavy, Heavy);
            // Every variant gets the same method, which plays whichever id it is handed. An empty
            // array simply enters nothing.
            foreach (int c in s.clappings) With(c, Clapping);
            On(s.eat, Eat); On(s.kiss, Kiss); On(s.slap.brandish, Slap__Brandish); On(s.slap.hit, Slap__Hit);
            On(s.rock_Paper_Scissors, Rock_Paper_Scissors); On(s._throw, Throw); On(s.sit, Sit); On(s.defecate, Defecate);
            // Self and other share one method but need an entry each; without the second, another
            // player's sound would arrive and stay silent.
            With(s.piss.self, Piss); With(s.piss.other, Piss);
            On(s.tourist_Train, Tourist_Train); On(s.water_In, Water__In); On(s.water_Out, Water__Out); On(s.water_Inside, Water__Inside);
            On(s.water_Ripple_1, Water__Ripple_1); On(s.water_Ripple_2, Water__Ripple_2); On(s.lava_In, Lava__In); On(s.lava_Inside, Lava__Inside);

            On(s.drink, Drink); On(s.clink, Clink); On(s.sneeze, Sneeze); On(s.broom_Sweep, Broom__Sweep);
            var u = s.umberlla;
            On(u.open, Umberlla__Open); On(u.close, Umberlla__Close); On(u.air_Float, Umberlla__Air_Float);
            On(u.swing, Umberlla__Swing); On(u.hit, Umberlla__Hit); On(u.paper.open, Umberlla__Paper__Open); On(u.paper.close, Umberlla__Paper__Close);
            With(s.watering.self, Watering); With(s.watering.other, Watering);
            With(s.whistle.self, Whistle); With(s.whistle.other, Whistle);
            On(s.light_Saber_Swing, Light_Saber__Swing); On(s.light_Saber_Hit, Light_Saber__Hit); On(s.laser, Laser);
            On(s.inhale, Inhale); On(s.bubble, Bubble); On(s.bubble_Pop, Bubble__Pop);

            On(s.fire_Ignite, Fire__Ignite); On(s.fire_Burn, Fire__Burn); On(s.door_Bell, Door__Bell); On(s.door_Wood, Door__Wood);
            On(s.door_Glass, Door__Glass); On(s.door_Iron, Door__Iron); On(s.window, Window); On(s.knock_Wood, Knock__Wood);
            On(s.tissue_Get, Tissue__Get); On(s.tissue_Brush, Tissue__Brush); On(s.button_Switch, Button_Switch);
            On(s.switch_Electronic, Switch_Electronic); On(s.fan, Fan); On(s.cooker, Cooker); On(s.cooker_Switch, Cooker__Switch);
            On(s.microwave, Microwave); On(s.microwave_Ding, Microwave__Ding); On(s.flush_Toilet, Flush_Toilet);
            On(s.exhaust_Fan, Exhaust_Fan); On(s.swing, Swing); On(s.gacha, Gacha); On(s.trigger, Trigger);
            On(s.explosion, Explosion); On(s.gear, Gear); On(s.flappy_Disk, Flappy_Disk); On(s.treasure_Box, Treasure_Box);

            On(s.ball, Ball); On(s.gacha_Ball, Gacha_Ball);
            On(s.bicycle.pedal.start, Bicycle__Pedal__Start); On(s.bicycle.pedal.end, Bicycle__Pedal__End);
            On(s.bicycle.wheel, Bicycle__Wheel); On(s.bicycle.brake, Bicycle__Brake); On(s.bicycle.bell, Bicycle__Bell);
            var m = s.motorcycle;
            On(m.start, Motorcycle__Start); On(m.end, Motorcycle__End); On(m.idle, Motorcycle__Idle);
            On(m.normal, Motorcycle__Normal); On(m.turbo, Motorcycle__Turbo);
            var car = s.car;
            On(car.start, Car__Start); On(car.end, Car__End); On(car.idle, Car__Idle); On(car.normal, Car__Normal); On(car.turbo, Car__Turbo);
            With(car.horn.self, Car__Horn); With(car.horn.other, Car__Horn);
            On(s.hen, Hen); On(s.duck.a, Duck_A); On(s.duck.b, Duck_B); On(s.duck.c, Duck_C);
            On(s.bird.a, Bird_A); On(s.bird.b, Bird_B); On(s.bird.c, Bird_C); On(s.bird.d, Bird_D);
            var h = s.horse;
            // The stamp's own id leads to a cue that plays Se.heavy. By number, played therefore
            // records h.stamp, while a direct call to Horse_Stamp records Se.heavy.
            On(h.roar, Horse_Roar); On(h.stamp, Horse_Stamp); On(h.trot._1, Horse_Trot_1); On(h.trot._2, Horse_Trot_2);
            On(h.gallop._1, Horse_Gallop_1); On(h.gallop._2, Horse_Gallop_2);
            On(h.sound._1, Horse_Sound_1); On(h.sound._2, Horse_Sound_2); On(h.sound._3, Horse_Sound_3);
            On(h.leg.grass._1, Horse__Leg__Grass_1); On(h.leg.grass._2, Horse__Leg__Grass_2);
            On(h.leg.leaf._1, Horse__Leg__Leaf_1); On(h.leg.leaf._2, Horse__Leg__Leaf_2);
            On(h.leg.stone._1, Horse__Leg__Stone_1); On(h.leg.stone._2, Horse__Leg__Stone_2);
            On(h.leg.beach._1, Horse__Leg__Beach_1); On(h.leg.beach._2, Horse__Leg__Beach_2);
            On(h.leg.sand._1, Horse__Leg__Sand_1); On(h.leg.sand._2, Horse__Leg__Sand_2);
            On(h.leg.snow._1, Horse__Leg__Snow_1); On(h.leg.snow._2, Horse__Leg__Snow_2);
            On(h.leg.iron._1, Horse__Leg__Iron_1); On(h.leg.iron._2, Horse__Leg__Iron_2);
            On(s.river_Move, River_Move); On(s.shell_Impact, Shell_Impact);

            // The penguin trap and connect four get no entries, because the ids they borrow
            // already belong to other cues and a second entry would replace the first.
            On(s.crocodile_Dentist.tooth, Crocodile_Dentist__Tooth); On(s.crocodile_Dentist.close, Crocodile_Dentist__Close);
            On(s.crocodile_Dentist.open, Crocodile_Dentist__Open);
            // Stored only once it is complete, so if building throws, no half-filled table is kept
            // and the next call starts again.
            by_Id = t;
            return t;
        }
    }
}
