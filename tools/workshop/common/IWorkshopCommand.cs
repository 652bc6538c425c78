using System.CommandLine;

namespace Larkspur.Workshop;

/// <summary>A command of the workshop. Implementations are found by themselves.</summary>
public interface IWorkshopCommand
{
    Command Create();
}
