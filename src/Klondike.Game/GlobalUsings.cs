global using Klondike.Game.Assets;
global using Klondike.Game.Core;
global using Klondike.Game.Core.Config;
global using Klondike.Game.Economy;
global using Klondike.Game.Events;
global using Klondike.Game.Rules;
