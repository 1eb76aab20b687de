using System.Collections.Generic;
using System.Reflection;
using Engine;

namespace Zuno
{
    // The clip slots the boot scene fills from the assets, and the binding of every sound id to its slot.
    public sealed partial class _Sound
    {
        /// <summary>The clapping clips; each is one sound id, so their number is a constant every player's game shares.</summary>
        public const int clapping_Number = 3;
        /// <summary>Where the clips lie below the assets.</summary>
        public const string clip_Folder = "Sound/";

        public Clip audio_Bgm_Title, audio_Bgm_Gameplay;
        public Clip audio_Se_Tap, audio_Se_Save, audio_Se_Shop, audio_Se_Increase, audio_Se_Invite, audio_Se_Take_Photo;
        public Clip audio_Se_Film, audio_Se_Notification, audio_Se_Tile_Add, audio_Se_Tile_Remove, audio_Se_Tile_Break, audio_Se_Rain_Small;
        public Clip audio_Se_Rain_Large, audio_Se_Thunder, audio_Se_River;
        public Clip audio_Se_Footstep_Grass_1, audio_Se_Footstep_Grass_2, audio_Se_Footstep_Leaf_1, audio_Se_Footstep_Leaf_2, audio_Se_Footstep_Stone_1, audio_Se_Footstep_Stone_2;
        public Clip audio_Se_Footstep_Beach_1, audio_Se_Footstep_Beach_2, audio_Se_Footstep_Sand_1, audio_Se_Footstep_Sand_2, audio_Se_Footstep_Snow_1, audio_Se_Footstep_Snow_2;
        public Clip audio_Se_Footstep_Plank_1, audio_Se_Footstep_Plank_2, audio_Se_Footstep_Iron_1, audio_Se_Footstep_Iron_2, audio_Se_Footstep_Children_1, audio_Se_Footstep_Children_2;
        public Clip audio_Se_Footstep_Leather_Linoleum_1, audio_Se_Footstep_Leather_Linoleum_2, audio_Se_Footstep_Leather_Pave_1, audio_Se_Footstep_Leather_Pave_2, audio_Se_Footstep_Leather_Underground_1, audio_Se_Footstep_Leather_Underground_2;
        public Clip audio_Se_Footstep_Slipper_1, audio_Se_Footstep_Slipper_2, audio_Se_Footstep_Geta_1, audio_Se_Footstep_Geta_2;
        public Clip audio_Se_Pick, audio_Se_Fart, audio_Se_Brake, audio_Se_Jump, audio_Se_Fly, audio_Se_Heavy;
        public Clip audio_Se_Eat, audio_Se_Kiss, audio_Se_Slap_Brandish, audio_Se_Slap_Hit, audio_Se_Throw, audio_Se_Sit;
        public Clip audio_Se_Defecate, audio_Se_Piss, audio_Se_Tourist_Train, audio_Se_Water_In, audio_Se_Water_Out, audio_Se_Water_Inside;
        public Clip audio_Se_Water_Ripple_1, audio_Se_Water_Ripple_2, audio_Se_Lava_In, audio_Se_Lava_Inside, audio_Se_Drink, audio_Se_Clink;
        public Clip audio_Se_Sneeze, audio_Se_Broom_Sweep;
        public Clip audio_Se_Umberlla_Open, audio_Se_Umberlla_Close, audio_Se_Umberlla_Air_Float, audio_Se_Umberlla_Swing, audio_Se_Umberlla_Hit, audio_Se_Umberlla_Rain;
        public Clip audio_Se_Umberlla_Paper_Open, audio_Se_Umberlla_Paper_Close, audio_Se_Watering, audio_Se_Whistle;
        public Clip audio_Se_Light_Saber_Swing, audio_Se_Light_Saber_Hit, audio_Se_Laser, audio_Se_Inhale, audio_Se_Bubble, audio_Se_Bubble_Pop;
        public Clip audio_Se_Fire_Ignite, audio_Se_Fire_Burn, audio_Se_Door_Bell, audio_Se_Door_Wood, audio_Se_Door_Glass, audio_Se_Door_Iron;
        public Clip audio_Se_Window, audio_Se_Knock_Wood, audio_Se_Clock_Pendulum, audio_Se_Clock_Tick_1, audio_Se_Clock_Tick_2, audio_Se_Tissue_Get, audio_Se_Tissue_Brush, audio_Se_Button_Switch;
        public Clip audio_Se_Switch_Electronic, audio_Se_Fan, audio_Se_Cooker, audio_Se_Cooker_Switch, audio_Se_Microwave, audio_Se_Microwave_Ding;
        public Clip audio_Se_Flush_Toilet, audio_Se_Exhaust_Fan, audio_Se_Washer, audio_Se_Inertia_Ball, audio_Se_Swing, audio_Se_Gacha;
        public Clip audio_Se_Trigger, audio_Se_Explosion, audio_Se_Gear, audio_Se_Flappy_Disk, audio_Se_Treasure_Box, audio_Se_Ball;
        public Clip audio_Se_Gacha_Ball;
        public Clip audio_Se_Bicycle_Pedal, audio_Se_Bicycle_Wheel, audio_Se_Bicycle_Brake, audio_Se_Bicycle_Bell, audio_Se_Motorcycle_Start, audio_Se_Motorcycle_End;
        public Clip audio_Se_Motorcycle_Idle, audio_Se_Motorcycle_Drive, audio_Se_Car_Start, audio_Se_Car_End, audio_Se_Car_Idle, audio_Se_Car_Drive;
        public Clip audio_Se_Car_Horn;
        public Clip audio_Se_Hen, audio_Se_Duck_A, audio_Se_Duck_B, audio_Se_Duck_C, audio_Se_Bird_A, audio_Se_Bird_B;
        public Clip audio_Se_Bird_C, audio_Se_Bird_D;
        public Clip audio_Se_Horse_Roar, audio_Se_Horse_Trot_1, audio_Se_Horse_Trot_2, audio_Se_Horse_Gallop_1, audio_Se_Horse_Gallop_2, audio_Se_Horse_Sound_1;
        public Clip audio_Se_Horse_Sound_2, audio_Se_Horse_Sound_3;
        public Clip audio_Se_River_Move, audio_Se_Shell_Impact, audio_Se_Text, audio_Se_Success, audio_Se_Guide_Move, audio_Se_Guide_Action;
        public Clip audio_Se_Guide_Shake;
        public Clip audio_Se_Piano_A_3, audio_Se_Piano_A_3_Sharp, audio_Se_Piano_A_4, audio_Se_Piano_A_4_Sharp, audio_Se_Piano_A_5, audio_Se_Piano_A_5_Sharp;
        public Clip audio_Se_Piano_B_3, audio_Se_Piano_B_4, audio_Se_Piano_B_5, audio_Se_Piano_C_3, audio_Se_Piano_C_3_Sharp, audio_Se_Piano_C_4;
        public Clip audio_Se_Piano_C_4_Sharp, audio_Se_Piano_C_5, audio_Se_Piano_C_5_Sharp, audio_Se_Piano_C_6, audio_Se_Piano_D_3, audio_Se_Piano_D_3_Sharp;
        public Clip audio_Se_Piano_D_4, audio_Se_Piano_D_4_Sharp, audio_Se_Piano_D_5, audio_Se_Piano_D_5_Sharp, audio_Se_Piano_E_3, audio_Se_Piano_E_4;
        public Clip audio_Se_Piano_E_5, audio_Se_Piano_F_3, audio_Se_Piano_F_3_Sharp, audio_Se_Piano_F_4, audio_Se_Piano_F_4_Sharp, audio_Se_Piano_F_5;
        public Clip audio_Se_Piano_F_5_Sharp, audio_Se_Piano_G_3, audio_Se_Piano_G_3_Sharp, audio_Se_Piano_G_4, audio_Se_Piano_G_4_Sharp, audio_Se_Piano_G_5;
        public Clip audio_Se_Piano_G_5_Sharp;
        public Clip audio_Se_Vibraphone_A_2, audio_Se_Vibraphone_A_3, audio_Se_Vibraphone_A_4, audio_Se_Vibraphone_B_2, audio_Se_Vibraphone_B_3, audio_Se_Vibraphone_B_4;
        public Clip audio_Se_Vibraphone_C_2, audio_Se_Vibraphone_C_3, audio_Se_Vibraphone_C_4, audio_Se_Vibraphone_C_5, audio_Se_Vibraphone_D_2, audio_Se_Vibraphone_D_3;
        public Clip audio_Se_Vibraphone_D_4, audio_Se_Vibraphone_E_2, audio_Se_Vibraphone_E_3, audio_Se_Vibraphone_E_4, audio_Se_Vibraphone_F_2, audio_Se_Vibraphone_F_3;
        public Clip audio_Se_Vibraphone_F_4, audio_Se_Vibraphone_G_2, audio_Se_Vibraphone_G_3, audio_Se_Vibraphone_G_4;
        public Clip audio_Se_Drum_Kit_Crash, audio_Se_Drum_Kit_Hi_Hats, audio_Se_Drum_Kit_Kick, audio_Se_Drum_Kit_Ride, audio_Se_Drum_Kit_Snare, audio_Se_Drum_Kit_Tom_Floor;
        public Clip audio_Se_Drum_Kit_Tom_Medium, audio_Se_Drum_Kit_Tom_Small;
        public Clip audio_Se_Trumpet_A_3, audio_Se_Trumpet_A_4, audio_Se_Trumpet_A_5, audio_Se_Trumpet_B_3, audio_Se_Trumpet_B_4, audio_Se_Trumpet_B_5;
        public Clip audio_Se_Trumpet_C_2, audio_Se_Trumpet_C_3, audio_Se_Trumpet_C_4, audio_Se_Trumpet_C_5, audio_Se_Trumpet_D_2, audio_Se_Trumpet_D_3;
        public Clip audio_Se_Trumpet_D_4, audio_Se_Trumpet_E_2, audio_Se_Trumpet_E_3, audio_Se_Trumpet_E_4, audio_Se_Trumpet_F_2, audio_Se_Trumpet_F_3;
        public Clip audio_Se_Trumpet_F_4, audio_Se_Trumpet_G_2, audio_Se_Trumpet_G_3, audio_Se_Trumpet_G_4;
        public Clip audio_Se_Temple_Bell, audio_Se_Temple_Block, audio_Se_Taiko_Dong, audio_Se_Taiko_Ka;
        public Clip audio_Noise_Field_Morning, audio_Noise_Field_Night, audio_Noise_City_Morning, audio_Noise_City_Night, audio_Noise_Desert;
        public Clip[] audio_Se_Clappings = new Clip[0];

        public static readonly _Audios _audios = new _Audios();

        public sealed class _Audios
        {
            public readonly Standby standby = new Standby();
            public readonly Standard standard = new Standard();
            public sealed class Standby { public readonly string obj_Name = "Standby"; public readonly int init_Number = 1; }
            public sealed class Standard { public readonly string obj_Name = "Standard"; public readonly int init_Number = 0; }
        }

        public static void Init__Audio__Set(int Id, Clip Audio_Clip, string Name, int Init_Number, int Type)
        {
            if (Id < 0 || Id >= _audio.Length) return;
            var a = _audio[Id];
            a.audio_Clip = Audio_Clip;
            a.obj_Name = Name;
            a.init_Number = Init_Number;
            a.type = Type;
        }

        public static void Init__Audio__Sets(int[] Ids, Clip[] Audio_Clips, string Name, int Init_Number, int Type)
        {
            for (int i = 0; i < Ids.Length; i++) Init__Audio__Set(Ids[i], Audio_Clips != null && i < Audio_Clips.Length ? Audio_Clips[i] : null, Name, Init_Number, Type);
        }

        static int Type_Of(int Id) =>
            Id <= types[_type.bgm, _type.end] ? _type.bgm : Id >= types[_type.noise, _type.start] ? _type.noise : _type.se;

        static void Standby(int Id, Clip C) => Init__Audio__Set(Id, C, _audios.standby.obj_Name, _audios.standby.init_Number, Type_Of(Id));
        static void Standard(int Id, Clip C) => Init__Audio__Set(Id, C, _audios.standard.obj_Name, _audios.standard.init_Number, Type_Of(Id));
        void Standard(_Id.Pair P, Clip Clip_1, Clip Clip_2) { Standard(P._1, Clip_1); Standard(P._2, Clip_2); }

        /// <summary>Makes one record per sound id and gives each its clip, channel name, start-up channels and type.</summary>
        void Init__Audio()
        {
            _audio = new _Audio[_id.number];
            for (int i = 0; i < _audio.Length; i++) _audio[i] = new _Audio();
            var s = _id.se;

            Standby(_id.bgm.title, audio_Bgm_Title);
            Standby(_id.bgm.gameplay, audio_Bgm_Gameplay);

            Standby(s.tap, audio_Se_Tap);
            Standby(s.save, audio_Se_Save);
            Standard(s.shop, audio_Se_Shop);
            Standard(s.increase, audio_Se_Increase);
            Standard(s.invite, audio_Se_Invite);
            Standard(s.take_Photo, audio_Se_Take_Photo);
            Standard(s.film, audio_Se_Film);
            Standard(s.notification, audio_Se_Notification);
            Standby(s.tile_Add, audio_Se_Tile_Add);
            Standby(s.tile_Remove, audio_Se_Tile_Remove);
            Standby(s.tile_Break, audio_Se_Tile_Break);
            Standard(s.rain_Small, audio_Se_Rain_Small);
            Standard(s.rain_Large, audio_Se_Rain_Large);
            Standard(s.thunder, audio_Se_Thunder);
            Standard(s.river, audio_Se_River);

            var f = s.footstep;
            Standard(f.grass, audio_Se_Footstep_Grass_1, audio_Se_Footstep_Grass_2);
            Standard(f.leaf, audio_Se_Footstep_Leaf_1, audio_Se_Footstep_Leaf_2);
            Standard(f.stone, audio_Se_Footstep_Stone_1, audio_Se_Footstep_Stone_2);
            Standard(f.beach, audio_Se_Footstep_Beach_1, audio_Se_Footstep_Beach_2);
            Standard(f.sand, audio_Se_Footstep_Sand_1, audio_Se_Footstep_Sand_2);
            Standard(f.snow, audio_Se_Footstep_Snow_1, audio_Se_Footstep_Snow_2);
            Standard(f.plank, audio_Se_Footstep_Plank_1, audio_Se_Footstep_Plank_2);
            Standard(f.iron, audio_Se_Footstep_Iron_1, audio_Se_Footstep_Iron_2);
            Standard(f.children, audio_Se_Footstep_Children_1, audio_Se_Footstep_Children_2);
            Standard(f.leather.linoleum, audio_Se_Footstep_Leather_Linoleum_1, audio_Se_Footstep_Leather_Linoleum_2);
            Standard(f.leather.pave, audio_Se_Footstep_Leather_Pave_1, audio_Se_Footstep_Leather_Pave_2);
            Standard(f.leather.underground, audio_Se_Footstep_Leather_Underground_1, audio_Se_Footstep_Leather_Underground_2);
            Standard(f.slipper, audio_Se_Footstep_Slipper_1, audio_Se_Footstep_Slipper_2);
            Standard(f.geta, audio_Se_Footstep_Geta_1, audio_Se_Footstep_Geta_2);

            Standard(s.pick, audio_Se_Pick);
            Standard(s.fart, audio_Se_Fart);
            Standard(s.brake, audio_Se_Brake);
            Standby(s.jump, audio_Se_Jump);
            Standby(s.fly, audio_Se_Fly);
            Standard(s.heavy, audio_Se_Heavy);

            Init__Audio__Sets(s.clappings, audio_Se_Clappings, _audios.standard.obj_Name, _audios.standard.init_Number, _type.se);

            Standard(s.eat, audio_Se_Eat);
            Standard(s.kiss, audio_Se_Kiss);
            Standard(s.slap.brandish, audio_Se_Slap_Brandish);
            Standard(s.slap.hit, audio_Se_Slap_Hit);
            Standard(s.rock_Paper_Scissors, audio_Se_Sit);
            Standard(s._throw, audio_Se_Throw);
            Standard(s.sit, audio_Se_Sit);
            Standard(s.defecate, audio_Se_Defecate);
            Standard(s.piss.self, audio_Se_Piss);
            Standard(s.piss.other, audio_Se_Piss);
            Standard(s.tourist_Train, audio_Se_Tourist_Train);
            Standby(s.water_In, audio_Se_Water_In);
            Standby(s.water_Out, audio_Se_Water_Out);
            Standby(s.water_Inside, audio_Se_Water_Inside);
            Standby(s.water_Ripple_1, audio_Se_Water_Ripple_1);
            Standby(s.water_Ripple_2, audio_Se_Water_Ripple_2);
            Standard(s.lava_In, audio_Se_Lava_In);
            Standard(s.lava_Inside, audio_Se_Lava_Inside);
            Standard(s.drink, audio_Se_Drink);
            Standard(s.clink, audio_Se_Clink);
            Standard(s.sneeze, audio_Se_Sneeze);
            Standard(s.broom_Sweep, audio_Se_Broom_Sweep);

            var u = s.umberlla;
            Standard(u.open, audio_Se_Umberlla_Open);
            Standard(u.close, audio_Se_Umberlla_Close);
            Standard(u.air_Float, audio_Se_Umberlla_Air_Float);
            Standard(u.swing, audio_Se_Umberlla_Swing);
            Standard(u.hit, audio_Se_Umberlla_Hit);
            Standard(u.rain, audio_Se_Umberlla_Rain);
            Standard(u.paper.open, audio_Se_Umberlla_Paper_Open);
            Standard(u.paper.close, audio_Se_Umberlla_Paper_Close);
            Standard(s.watering.self, audio_Se_Watering);
            Standard(s.watering.other, audio_Se_Watering);
            Standard(s.whistle.self, audio_Se_Whistle);
            Standard(s.whistle.other, audio_Se_Whistle);

            Standard(s.light_Saber_Swing, audio_Se_Light_Saber_Swing);
            Standard(s.light_Saber_Hit, audio_Se_Light_Saber_Hit);
            Standard(s.laser, audio_Se_Laser);
            Standard(s.inhale, audio_Se_Inhale);
            Standard(s.bubble, audio_Se_Bubble);
            Standard(s.bubble_Pop, audio_Se_Bubble_Pop);
            Standard(s.fire_Ignite, audio_Se_Fire_Ignite);
            Standard(s.fire_Burn, audio_Se_Fire_Burn);
            Standard(s.door_Bell, audio_Se_Door_Bell);
            Standard(s.door_Wood, audio_Se_Door_Wood);
            Standard(s.door_Glass, audio_Se_Door_Glass);
            Standard(s.door_Iron, audio_Se_Door_Iron);
            Standard(s.window, audio_Se_Window);
            Standard(s.knock_Wood, audio_Se_Knock_Wood);
            Standard(s.clock_Pendulum, audio_Se_Clock_Pendulum);
            Standard(s.tissue_Get, audio_Se_Tissue_Get);
            Standard(s.tissue_Brush, audio_Se_Tissue_Brush);
            Standard(s.button_Switch, audio_Se_Button_Switch);
            Standard(s.switch_Electronic, audio_Se_Switch_Electronic);
            Standard(s.fan, audio_Se_Fan);
            Standard(s.cooker, audio_Se_Cooker);
            Standard(s.cooker_Switch, audio_Se_Cooker_Switch);
            Standard(s.microwave, audio_Se_Microwave);
            Standard(s.microwave_Ding, audio_Se_Microwave_Ding);
            Standard(s.flush_Toilet, audio_Se_Flush_Toilet);
            Standard(s.exhaust_Fan, audio_Se_Exhaust_Fan);
            Standard(s.washer, audio_Se_Washer);
            Standard(s.inertia_Ball, audio_Se_Inertia_Ball);
            Standard(s.swing, audio_Se_Swing);
            Standard(s.gacha, audio_Se_Gacha);
            Standby(s.trigger, audio_Se_Trigger);
            Standard(s.explosion, audio_Se_Explosion);
            Standard(s.gear, audio_Se_Gear);
            Standard(s.flappy_Disk, audio_Se_Flappy_Disk);
            Standard(s.treasure_Box, audio_Se_Treasure_Box);
            Standard(s.ball, audio_Se_Ball);
            Standard(s.gacha_Ball, audio_Se_Gacha_Ball);

            Standard(s.bicycle.pedal.start, audio_Se_Bicycle_Pedal);
            Standard(s.bicycle.pedal.end, audio_Se_Bicycle_Pedal);
            Standard(s.bicycle.wheel, audio_Se_Bicycle_Wheel);
            Standard(s.bicycle.brake, audio_Se_Bicycle_Brake);
            Standard(s.bicycle.bell, audio_Se_Bicycle_Bell);
            var m = s.motorcycle;
            Standard(m.start, audio_Se_Motorcycle_Start);
            Standard(m.end, audio_Se_Motorcycle_End);
            Standard(m.idle, audio_Se_Motorcycle_Idle);
            Standard(m.normal, audio_Se_Motorcycle_Drive);
            Standard(m.turbo, audio_Se_Motorcycle_Drive);
            var car = s.car;
            Standard(car.start, audio_Se_Car_Start);
            Standard(car.end, audio_Se_Car_End);
            Standard(car.idle, audio_Se_Car_Idle);
            Standard(car.normal, audio_Se_Car_Drive);
            Standard(car.turbo, audio_Se_Car_Drive);
            Standard(car.horn.self, audio_Se_Car_Horn);
            Standard(car.horn.other, audio_Se_Car_Horn);

            Standard(s.hen, audio_Se_Hen);
            Standard(s.duck.a, audio_Se_Duck_A);
            Standard(s.duck.b, audio_Se_Duck_B);
            Standard(s.duck.c, audio_Se_Duck_C);
            Standard(s.bird.a, audio_Se_Bird_A);
            Standard(s.bird.b, audio_Se_Bird_B);
            Standard(s.bird.c, audio_Se_Bird_C);
            Standard(s.bird.d, audio_Se_Bird_D);

            var h = s.horse;
            Standard(h.roar, audio_Se_Horse_Roar);
            Standard(h.stamp, audio_Se_Heavy);
            Standard(h.trot, audio_Se_Horse_Trot_1, audio_Se_Horse_Trot_2);
            Standard(h.gallop, audio_Se_Horse_Gallop_1, audio_Se_Horse_Gallop_2);
            Standard(h.sound._1, audio_Se_Horse_Sound_1);
            Standard(h.sound._2, audio_Se_Horse_Sound_2);
            Standard(h.sound._3, audio_Se_Horse_Sound_3);
            // A hoof sounds like a foot on the same ground.
            Standard(h.leg.grass, audio_Se_Footstep_Grass_1, audio_Se_Footstep_Grass_2);
            Standard(h.leg.leaf, audio_Se_Footstep_Leaf_1, audio_Se_Footstep_Leaf_2);
            Standard(h.leg.stone, audio_Se_Footstep_Stone_1, audio_Se_Footstep_Stone_2);
            Standard(h.leg.beach, audio_Se_Footstep_Beach_1, audio_Se_Footstep_Beach_2);
            Standard(h.leg.sand, audio_Se_Footstep_Sand_1, audio_Se_Footstep_Sand_2);
            Standard(h.leg.snow, audio_Se_Footstep_Snow_1, audio_Se_Footstep_Snow_2);
            Standard(h.leg.iron, audio_Se_Footstep_Iron_1, audio_Se_Footstep_Iron_2);

            Standard(s.river_Move, audio_Se_River_Move);
            Standard(s.shell_Impact, audio_Se_Shell_Impact);
            Standard(s.text, audio_Se_Text);
            Standard(s.success, audio_Se_Success);
            Standard(s.guide_Move, audio_Se_Guide_Move);
            Standard(s.guide_Action, audio_Se_Guide_Action);
            Standard(s.guide_Shake, audio_Se_Guide_Shake);

            Init__Audio__Piano(s.piano);
            Init__Audio__Vibraphone(s.vibraphone);
            Init__Audio__Drum_Kit(s.drum_Kit);
            Init__Audio__Trumpet(s.trumpet);

            Standard(s.temple_Bell, audio_Se_Temple_Bell);
            Standard(s.temple_Block, audio_Se_Temple_Block);
            Standard(s.taiko.dong, audio_Se_Taiko_Dong);
            Standard(s.taiko.ka, audio_Se_Taiko_Ka);
            Standard(s.crocodile_Dentist.tooth, audio_Se_Trigger);
            Standard(s.crocodile_Dentist.close, audio_Se_Umberlla_Hit);
            Standard(s.crocodile_Dentist.open, audio_Se_Door_Glass);

            var n = _id.noise;
            Standard(n.field_Morning, audio_Noise_Field_Morning);
            Standard(n.field_Night, audio_Noise_Field_Night);
            Standard(n.city_Morning, audio_Noise_City_Morning);
            Standard(n.city_Night, audio_Noise_City_Night);
            Standard(n.desert, audio_Noise_Desert);
        }

        void Init__Audio__Piano(_Id.Piano R)
        {
            Standard(R.self.a_3, audio_Se_Piano_A_3);
            Standard(R.other.a_3, audio_Se_Piano_A_3);
            Standard(R.self.a_3_Sharp, audio_Se_Piano_A_3_Sharp);
            Standard(R.other.a_3_Sharp, audio_Se_Piano_A_3_Sharp);
            Standard(R.self.a_4, audio_Se_Piano_A_4);
            Standard(R.other.a_4, audio_Se_Piano_A_4);
            Standard(R.self.a_4_Sharp, audio_Se_Piano_A_4_Sharp);
            Standard(R.other.a_4_Sharp, audio_Se_Piano_A_4_Sharp);
            Standard(R.self.a_5, audio_Se_Piano_A_5);
            Standard(R.other.a_5, audio_Se_Piano_A_5);
            Standard(R.self.a_5_Sharp, audio_Se_Piano_A_5_Sharp);
            Standard(R.other.a_5_Sharp, audio_Se_Piano_A_5_Sharp);
            Standard(R.self.b_3, audio_Se_Piano_B_3);
            Standard(R.other.b_3, audio_Se_Piano_B_3);
            Standard(R.self.b_4, audio_Se_Piano_B_4);
            Standard(R.other.b_4, audio_Se_Piano_B_4);
            Standard(R.self.b_5, audio_Se_Piano_B_5);
            Standard(R.other.b_5, audio_Se_Piano_B_5);
            Standard(R.self.c_3, audio_Se_Piano_C_3);
            Standard(R.other.c_3, audio_Se_Piano_C_3);
            Standard(R.self.c_3_Sharp, audio_Se_Piano_C_3_Sharp);
            Standard(R.other.c_3_Sharp, audio_Se_Piano_C_3_Sharp);
            Standard(R.self.c_4, audio_Se_Piano_C_4);
            Standard(R.other.c_4, audio_Se_Piano_C_4);
            Standard(R.self.c_4_Sharp, audio_Se_Piano_C_4_Sharp);
            Standard(R.other.c_4_Sharp, audio_Se_Piano_C_4_Sharp);
            Standard(R.self.c_5, audio_Se_Piano_C_5);
            Standard(R.other.c_5, audio_Se_Piano_C_5);
            Standard(R.self.c_5_Sharp, audio_Se_Piano_C_5_Sharp);
            Standard(R.other.c_5_Sharp, audio_Se_Piano_C_5_Sharp);
            Standard(R.self.c_6, audio_Se_Piano_C_6);
            Standard(R.other.c_6, audio_Se_Piano_C_6);
            Standard(R.self.d_3, audio_Se_Piano_D_3);
            Standard(R.other.d_3, audio_Se_Piano_D_3);
            Standard(R.self.d_3_Sharp, audio_Se_Piano_D_3_Sharp);
            Standard(R.other.d_3_Sharp, audio_Se_Piano_D_3_Sharp);
            Standard(R.self.d_4, audio_Se_Piano_D_4);
            Standard(R.other.d_4, audio_Se_Piano_D_4);
            Standard(R.self.d_4_Sharp, audio_Se_Piano_D_4_Sharp);
            Standard(R.other.d_4_Sharp, audio_Se_Piano_D_4_Sharp);
            Standard(R.self.d_5, audio_Se_Piano_D_5);
            Standard(R.other.d_5, audio_Se_Piano_D_5);
            Standard(R.self.d_5_Sharp, audio_Se_Piano_D_5_Sharp);
            Standard(R.other.d_5_Sharp, audio_Se_Piano_D_5_Sharp);
            Standard(R.self.e_3, audio_Se_Piano_E_3);
            Standard(R.other.e_3, audio_Se_Piano_E_3);
            Standard(R.self.e_4, audio_Se_Piano_E_4);
            Standard(R.other.e_4, audio_Se_Piano_E_4);
            Standard(R.self.e_5, audio_Se_Piano_E_5);
            Standard(R.other.e_5, audio_Se_Piano_E_5);
            Standard(R.self.f_3, audio_Se_Piano_F_3);
            Standard(R.other.f_3, audio_Se_Piano_F_3);
            Standard(R.self.f_3_Sharp, audio_Se_Piano_F_3_Sharp);
            Standard(R.other.f_3_Sharp, audio_Se_Piano_F_3_Sharp);
            Standard(R.self.f_4, audio_Se_Piano_F_4);
            Standard(R.other.f_4, audio_Se_Piano_F_4);
            Standard(R.self.f_4_Sharp, audio_Se_Piano_F_4_Sharp);
            Standard(R.other.f_4_Sharp, audio_Se_Piano_F_4_Sharp);
            Standard(R.self.f_5, audio_Se_Piano_F_5);
            Standard(R.other.f_5, audio_Se_Piano_F_5);
            Standard(R.self.f_5_Sharp, audio_Se_Piano_F_5_Sharp);
            Standard(R.other.f_5_Sharp, audio_Se_Piano_F_5_Sharp);
            Standard(R.self.g_3, audio_Se_Piano_G_3);
            Standard(R.other.g_3, audio_Se_Piano_G_3);
            Standard(R.self.g_3_Sharp, audio_Se_Piano_G_3_Sharp);
            Standard(R.other.g_3_Sharp, audio_Se_Piano_G_3_Sharp);
            Standard(R.self.g_4, audio_Se_Piano_G_4);
            Standard(R.other.g_4, audio_Se_Piano_G_4);
            Standard(R.self.g_4_Sharp, audio_Se_Piano_G_4_Sharp);
            Standard(R.other.g_4_Sharp, audio_Se_Piano_G_4_Sharp);
            Standard(R.self.g_5, audio_Se_Piano_G_5);
            Standard(R.other.g_5, audio_Se_Piano_G_5);
            Standard(R.self.g_5_Sharp, audio_Se_Piano_G_5_Sharp);
            Standard(R.other.g_5_Sharp, audio_Se_Piano_G_5_Sharp);
        }
        void Init__Audio__Vibraphone(_Id.Vibraphone R)
        {
            Standard(R.self.a_2, audio_Se_Vibraphone_A_2);
            Standard(R.other.a_2, audio_Se_Vibraphone_A_2);
            Standard(R.self.a_3, audio_Se_Vibraphone_A_3);
            Standard(R.other.a_3, audio_Se_Vibraphone_A_3);
            Standard(R.self.a_4, audio_Se_Vibraphone_A_4);
            Standard(R.other.a_4, audio_Se_Vibraphone_A_4);
            Standard(R.self.b_2, audio_Se_Vibraphone_B_2);
            Standard(R.other.b_2, audio_Se_Vibraphone_B_2);
            Standard(R.self.b_3, audio_Se_Vibraphone_B_3);
            Standard(R.other.b_3, audio_Se_Vibraphone_B_3);
            Standard(R.self.b_4, audio_Se_Vibraphone_B_4);
            Standard(R.other.b_4, audio_Se_Vibraphone_B_4);
            Standard(R.self.c_2, audio_Se_Vibraphone_C_2);
            Standard(R.other.c_2, audio_Se_Vibraphone_C_2);
            Standard(R.self.c_3, audio_Se_Vibraphone_C_3);
            Standard(R.other.c_3, audio_Se_Vibraphone_C_3);
            Standard(R.self.c_4, audio_Se_Vibraphone_C_4);
            Standard(R.other.c_4, audio_Se_Vibraphone_C_4);
            Standard(R.self.c_5, audio_Se_Vibraphone_C_5);
            Standard(R.other.c_5, audio_Se_Vibraphone_C_5);
            Standard(R.self.d_2, audio_Se_Vibraphone_D_2);
            Standard(R.other.d_2, audio_Se_Vibraphone_D_2);
            Standard(R.self.d_3, audio_Se_Vibraphone_D_3);
            Standard(R.other.d_3, audio_Se_Vibraphone_D_3);
            Standard(R.self.d_4, audio_Se_Vibraphone_D_4);
            Standard(R.other.d_4, audio_Se_Vibraphone_D_4);
            Standard(R.self.e_2, audio_Se_Vibraphone_E_2);
            Standard(R.other.e_2, audio_Se_Vibraphone_E_2);
            Standard(R.self.e_3, audio_Se_Vibraphone_E_3);
            Standard(R.other.e_3, audio_Se_Vibraphone_E_3);
            Standard(R.self.e_4, audio_Se_Vibraphone_E_4);
            Standard(R.other.e_4, audio_Se_Vibraphone_E_4);
            Standard(R.self.f_2, audio_Se_Vibraphone_F_2);
            Standard(R.other.f_2, audio_Se_Vibraphone_F_2);
            Standard(R.self.f_3, audio_Se_Vibraphone_F_3);
            Standard(R.other.f_3, audio_Se_Vibraphone_F_3);
            Standard(R.self.f_4, audio_Se_Vibraphone_F_4);
            Standard(R.other.f_4, audio_Se_Vibraphone_F_4);
            Standard(R.self.g_2, audio_Se_Vibraphone_G_2);
            Standard(R.other.g_2, audio_Se_Vibraphone_G_2);
            Standard(R.self.g_3, audio_Se_Vibraphone_G_3);
            Standard(R.other.g_3, audio_Se_Vibraphone_G_3);
            Standard(R.self.g_4, audio_Se_Vibraphone_G_4);
            Standard(R.other.g_4, audio_Se_Vibraphone_G_4);
        }
        void Init__Audio__Drum_Kit(_Id.Drum_Kit R)
        {
            Standard(R.self.crash, audio_Se_Drum_Kit_Crash);
            Standard(R.other.crash, audio_Se_Drum_Kit_Crash);
            Standard(R.self.hi_Hats, audio_Se_Drum_Kit_Hi_Hats);
            Standard(R.other.hi_Hats, audio_Se_Drum_Kit_Hi_Hats);
            Standard(R.self.kick, audio_Se_Drum_Kit_Kick);
            Standard(R.other.kick, audio_Se_Drum_Kit_Kick);
            Standard(R.self.ride, audio_Se_Drum_Kit_Ride);
            Standard(R.other.ride, audio_Se_Drum_Kit_Ride);
            Standard(R.self.snare, audio_Se_Drum_Kit_Snare);
            Standard(R.other.snare, audio_Se_Drum_Kit_Snare);
            Standard(R.self.tom_Floor, audio_Se_Drum_Kit_Tom_Floor);
            Standard(R.other.tom_Floor, audio_Se_Drum_Kit_Tom_Floor);
            Standard(R.self.tom_Medium, audio_Se_Drum_Kit_Tom_Medium);
            Standard(R.other.tom_Medium, audio_Se_Drum_Kit_Tom_Medium);
            Standard(R.self.tom_Small, audio_Se_Drum_Kit_Tom_Small);
            Standard(R.other.tom_Small, audio_Se_Drum_Kit_Tom_Small);
        }
        void Init__Audio__Trumpet(_Id.Trumpet R)
        {
            Standard(R.self.a_3, audio_Se_Trumpet_A_3);
            Standard(R.other.a_3, audio_Se_Trumpet_A_3);
            Standard(R.self.a_4, audio_Se_Trumpet_A_4);
            Standard(R.other.a_4, audio_Se_Trumpet_A_4);
            Standard(R.self.a_5, audio_Se_Trumpet_A_5);
            Standard(R.other.a_5, audio_Se_Trumpet_A_5);
            Standard(R.self.b_3, audio_Se_Trumpet_B_3);
            Standard(R.other.b_3, audio_Se_Trumpet_B_3);
            Standard(R.self.b_4, audio_Se_Trumpet_B_4);
            Standard(R.other.b_4, audio_Se_Trumpet_B_4);
            Standard(R.self.b_5, audio_Se_Trumpet_B_5);
            Standard(R.other.b_5, audio_Se_Trumpet_B_5);
            Standard(R.self.c_2, audio_Se_Trumpet_C_2);
            Standard(R.other.c_2, audio_Se_Trumpet_C_2);
            Standard(R.self.c_3, audio_Se_Trumpet_C_3);
            Standard(R.other.c_3, audio_Se_Trumpet_C_3);
            Standard(R.self.c_4, audio_Se_Trumpet_C_4);
            Standard(R.other.c_4, audio_Se_Trumpet_C_4);
            Standard(R.self.c_5, audio_Se_Trumpet_C_5);
            Standard(R.other.c_5, audio_Se_Trumpet_C_5);
            Standard(R.self.d_2, audio_Se_Trumpet_D_2);
            Standard(R.other.d_2, audio_Se_Trumpet_D_2);
            Standard(R.self.d_3, audio_Se_Trumpet_D_3);
            Standard(R.other.d_3, audio_Se_Trumpet_D_3);
            Standard(R.self.d_4, audio_Se_Trumpet_D_4);
            Standard(R.other.d_4, audio_Se_Trumpet_D_4);
            Standard(R.self.e_2, audio_Se_Trumpet_E_2);
            Standard(R.other.e_2, audio_Se_Trumpet_E_2);
            Standard(R.self.e_3, audio_Se_Trumpet_E_3);
            Standard(R.other.e_3, audio_Se_Trumpet_E_3);
            Standard(R.self.e_4, audio_Se_Trumpet_E_4);
            Standard(R.other.e_4, audio_Se_Trumpet_E_4);
            Standard(R.self.f_2, audio_Se_Trumpet_F_2);
            Standard(R.other.f_2, audio_Se_Trumpet_F_2);
            Standard(R.self.f_3, audio_Se_Trumpet_F_3);
            Standard(R.other.f_3, audio_Se_Trumpet_F_3);
            Standard(R.self.f_4, audio_Se_Trumpet_F_4);
            Standard(R.other.f_4, audio_Se_Trumpet_F_4);
            Standard(R.self.g_2, audio_Se_Trumpet_G_2);
            Standard(R.other.g_2, audio_Se_Trumpet_G_2);
            Standard(R.self.g_3, audio_Se_Trumpet_G_3);
            Standard(R.other.g_3, audio_Se_Trumpet_G_3);
            Standard(R.self.g_4, audio_Se_Trumpet_G_4);
            Standard(R.other.g_4, audio_Se_Trumpet_G_4);
        }
        // ---- the clips from the assets ----

        /// <summary>
        /// A slot's sound: its file is read with the boot scene and decoded ahead a slice a frame (decoding every clip
        /// at once would hold the boot for seconds), or the first time it plays if that comes before its turn.
        /// </summary>
        public sealed class Clip
        {
            public readonly string name;
            byte[] ogg, wav;
            OggDecoding decoding;
            AudioClip audio_Clip;

            Clip(string Name, byte[] Ogg, byte[] Wav) { name = Name; ogg = Ogg; wav = Wav; }

            /// <summary>A clip already made (in code, or decoded elsewhere).</summary>
            public static Clip Of(AudioClip A) => A == null ? null : new Clip(A.name, null, null) { audio_Clip = A };

            /// <summary>A clip of Ogg bytes from elsewhere than the assets, decoded as a slot's is.</summary>
            internal static Clip Of_Ogg(string Name, byte[] Ogg) => new Clip(Name, Ogg, null);

            /// <summary>The file of a slot below the assets, or null (and one line in the log) when there is none.</summary>
            public static Clip Read(string Path)
            {
                byte[] o = Assets.ReadBytes(Path + ".ogg", quiet: true), w = o == null ? Assets.ReadBytes(Path + ".wav", quiet: true) : null;
                if (o != null || w != null) return new Clip(Path, o, w);
                Log.Once(LogLevel.Warning, "clip:" + Path, "Sound '" + Path + "' is missing.");
                return null;
            }

            /// <summary>
            /// What opening a clip's reader counts for, in samples: the reader builds its tables (about 0.6 MB) before
            /// the first sample, which takes a little longer than a frame's slice of samples (0.66 ms against 0.53 ms
            /// measured), so a frame that opens a clip does nothing else, and a dozen short clips never share one.
            /// </summary>
            public const int open_Samples = decode_Samples;

            /// <summary>Readers opened in this process, one per clip decoded from its file.</summary>
            public static int Opened { get; private set; }

            internal long File_Bytes => (ogg?.Length ?? 0) + (wav?.Length ?? 0);
            internal long Decoded_Bytes => audio_Clip != null ? audio_Clip.Samples.Length * 2L : 0;

            /// <summary>True once nothing is left to decode (also when the file did not decode).</summary>
            public bool Decoded => ogg == null && wav == null && decoding == null;

            /// <summary>True once the clip's decoding has begun (its reader is open) or is over, so going on costs samples alone.</summary>
            public bool Started => ogg == null && wav == null;

            /// <summary>Decodes up to about Budget samples more, taking what it used from Budget (opening the reader takes <see cref="open_Samples"/>).</summary>
            public void Decode__Step(ref int Budget)
            {
                if (wav != null) { audio_Clip = AudioClip.DecodeWav(name, wav); wav = null; Budget -= audio_Clip?.Samples.Length ?? 0; return; }
                if (ogg != null)
                {
                    decoding = new OggDecoding(name, ogg);
                    ogg = null;
                    Opened++;
                    Budget -= open_Samples;
                    if (Budget <= 0) return;
                }
                if (decoding == null) return;
                int before = decoding.Read;
                bool done = decoding.Step(Budget);
                Budget -= System.Math.Max(1, decoding.Read - before);
                if (done) { audio_Clip = decoding.Clip; decoding = null; }
            }

            /// <summary>The decoded sound, decoding what is left first; null, and silence, when the file does not decode (said once in the log).</summary>
            public AudioClip Audio_Clip
            {
                get
                {
                    if (!Decoded) { int all = int.MaxValue; Decode__Step(ref all); }
                    return audio_Clip;
                }
            }
        }

        // Read once per process: every boot (and every test's fresh engine) binds the same clips.
        static readonly Dictionary<string, Clip> clip_Cache = new Dictionary<string, Clip>();
        bool clips_Loaded;

        /// <summary>The bytes the clips read so far hold: their files still to decode and their decoded samples.</summary>
        internal static (long files, long decoded) Clip_Bytes()
        {
            long files = 0, decoded = 0;
            foreach (var c in clip_Cache.Values)
            {
                files += c.File_Bytes;
                decoded += c.Decoded_Bytes;
            }
            return (files, decoded);
        }

        /// <summary>Drops the clips read so far, so the next boot reads and decodes every one afresh.</summary>
        internal static void Clips__Forget() => clip_Cache.Clear();

        /// <summary>The names of the single clip slots, each also its file's name below <see cref="clip_Folder"/>.</summary>
        public static List<string> Slot_Names()
        {
            var names = new List<string>();
            foreach (var f in typeof(_Sound).GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (f.FieldType == typeof(Clip) && f.Name.StartsWith("audio_", System.StringComparison.Ordinal)) names.Add(f.Name);
            return names;
        }

        /// <summary>The clapping clips' file names.</summary>
        public static List<string> Clapping_Names()
        {
            var names = new List<string>();
            for (int i = 1; i <= clapping_Number; i++) names.Add("audio_Se_Clapping_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return names;
        }

        /// <summary>Fills every slot from the assets, as the boot scene does; a clip that is missing is logged and plays silence.</summary>
        public void Clips__Load()
        {
            clips_Loaded = true;
            foreach (var name in Slot_Names()) typeof(_Sound).GetField(name).SetValue(this, Slot(name));
            var clappings = Clapping_Names();
            audio_Se_Clappings = new Clip[clappings.Count];
            for (int i = 0; i < clappings.Count; i++) audio_Se_Clappings[i] = Slot(clappings[i]);
            Voices__Load();
        }

        static Clip Slot(string Name)
        {
            string key = System.IO.Path.Combine(Assets.Root ?? "", clip_Folder + Name);
            if (clip_Cache.TryGetValue(key, out var clip)) return clip;
            clip = Clip.Read(clip_Folder + Name);
            if (clip != null) clip_Cache[key] = clip;
            return clip;
        }
    }
}
