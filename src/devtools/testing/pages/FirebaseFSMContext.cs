/*
 * Drives FirebaseServer by hand: one button connects, and two print its current state and its
 * history. The printing buttons hand over the shared log, so the server writes to the runner's
 * console itself.
 */
using Larkspin.Firebase;

namespace Larkspin.Test;

/// <summary>The page that drives the connection to the backend.</summary>
public sealed class FirebaseFSMContext : UnitTestContext
{
    public FirebaseFSMContext(UnitTestUIController view) : base(view, "MISC") =>
        Lay(this, new ConnectButton(this), new CurrentStateButton(this), new HistoryButton(this));

    public override void Init() { }

    sealed class ConnectButton(FirebaseFSMContext page) : UnitTestButtonAction<FirebaseFSMContext>(page)
    {
        public override string name => "Connect";

        /// <summary>
        /// Logs nothing to the page here, so use CurrentState or History to follow the result. Each
        /// press clears the console first, so their outputs do not stand side by side.
        /// </summary>
        public override void Action() => FirebaseServer.Connect(force: true);
    }

    sealed class CurrentStateButton(FirebaseFSMContext page) : UnitTestButtonAction<FirebaseFSMContext>(page)
    {
        public override string name => "CurrentState";

        public override void Action() => FirebaseServer.FSM_PrintCurrentState(Log);
    }

    sealed class HistoryButton(FirebaseFSMContext page) : UnitTestButtonAction<FirebaseFSMContext>(page)
    {
        public override string name => "History";

        public override void Action() => FirebaseServer.FSM_PrintHistory(fsmOnly: false, Log);
    }
}
