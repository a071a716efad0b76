using Zembrio.Bench;

// Without arguments this is the report. It starts itself again for each trial, so that each has a fresh process.
if (args is [var subjectName, var trial])
{
    using ISubject subject = subjectName == Report.Game ? new GameSubject() : new BareWindow();
    subject.Draw();
    Console.WriteLine(Report.FirstFrame);
    Trials.Run(subject, trial);
}
else
{
    Report.Print();
}
