using Engine;
using Protocol;
using Zuno.UI;

namespace Zuno.Core
{
    /// <summary>
    /// Adverts, which the host application shows: one every 30 seconds, one at start on request, and a rewarded
    /// video that gives candy when the host reports it watched.
    /// </summary>
    public sealed class ADShow : Component
    {
        public Manager mag;
        public UI__Gameplay__Free_Candy free_Candy;
        public UI__Menu__Get_Candy get_Candy;
        public float time = 30f;
        public readonly int candy_Reward = UI__Gameplay__Free_Candy.amount;

        /// <summary>A rewarded video the host agreed to show and has not rewarded yet.</summary>
        public bool is_Video_Pending;

        /// <summary>The pending video was asked for on the free-candy page, which hears how it ended.</summary>
        public bool is_Video_From_Page;

        /// <summary>The host application; the desktop one by default.</summary>
        public static IHost_Activity Host = new Desktop__Host_Activity();

        static ADShow() => ProcessState.Register(typeof(ADShow), () => Host = new Desktop__Host_Activity());

        // The host is made with the scene, not in the frame of the first advert 30 seconds into play.
        protected override void Awake() => _ = Host;

        public override void FixedUpdate() => Show30YSAD();

        /// <summary>Whether the host shows adverts at all (the desktop has none).</summary>
        static bool Term__Adverts() => Host != null && Host.Shows_Adverts;

        public void Show30YSAD()
        {
            time -= Time.fixedDeltaTime;
            if (time > 0) return;
            time = 30f;
            if (!Term__Adverts()) return;
            Log.Info("30AD");
            Call("Show30AD");
        }

        public void startAD()
        {
            if (Term__Adverts())
            {
                Log.Info("startAD");
                Call("ShowStartAD");
            }
            Global.Application_Load_Level(Global._application_Level.title);
        }

        public void CandyVideoAD() => CandyVideoAD(false);

        public void CandyVideoAD(bool From_Page)
        {
            // Where there is no video to watch, the offer's rest before it comes back stands in for it: the candy
            // comes at once, as after a watched video.
            if (!Term__Adverts())
            {
                Log.Once(LogLevel.Info, "candy-no-advert", "No adverts here: the free candy is given without a video.");
                is_Video_Pending = true;
                is_Video_From_Page = From_Page;
                CandyADCallBack();
                return;
            }
            Log.Info("CandyAD");
            if (Call("ShowVideoAD_Candy"))
            {
                is_Video_Pending = true;
                is_Video_From_Page = From_Page;
            }
            else if (From_Page && get_Candy != null) get_Candy.Failed();
        }

        /// <summary>
        /// The host says the video was watched. Candy only for a video that was asked for and not yet rewarded, and
        /// never past the largest count.
        /// </summary>
        public void CandyADCallBack()
        {
            if (!is_Video_Pending)
            {
                Log.Warning("Candy advert reward arrived without a video being asked for; no candy given.");
                return;
            }
            is_Video_Pending = false;
            int room = int.MaxValue - Global.currency.candy;
            int add = room < candy_Reward ? room : candy_Reward;
            if (add > 0) mag.ui.currency.Change(add, true);
            mag.ui.Note(candy_Reward.As_Data(), mag.ui._note.times.standard);
            if (free_Candy != null) free_Candy.Finished();
            if (is_Video_From_Page && get_Candy != null) get_Candy.Finished();
            is_Video_From_Page = false;
        }

        /// <summary>A call with an argument, for the title's back key; a failure is logged and ignored.</summary>
        public static bool Host__Call(string Method, bool Argument)
        {
            try { return Host != null && Host.Call(Method, Argument); }
            catch (System.Exception e)
            {
                Log.Warning("Host request '" + Method + "' failed: " + e.Message);
                return false;
            }
        }

        /// <summary>Hands an address to the host to open; a failure is logged and ignored.</summary>
        public static bool Host__Open(string Address)
        {
            try { return Host != null && Host.Open(Address); }
            catch (System.Exception e)
            {
                Log.Warning("Opening '" + Address + "' failed: " + e.Message);
                return false;
            }
        }

        /// <summary>The host keeps a copy of a picture where the user keeps pictures (see <see cref="IHost_Activity.Keep_Picture"/>); null when not.</summary>
        public static string Host__Keep_Picture(string File)
        {
            try { return Host?.Keep_Picture(File); }
            catch (System.Exception e)
            {
                Log.Warning("Keeping the picture failed: " + e.Message);
                return null;
            }
        }

        static bool Call(string Method)
        {
            try { return Host != null && Host.Call(Method); }
            catch (System.Exception e)
            {
                Log.Warning("Host request '" + Method + "' failed: " + e.Message);
                return false;
            }
        }
    }
}
